/*
 * Checks that AnalyticsJournal keeps its files small, keeps keys out of them, and leaves alone
 * files that only share its name or contents. Each test writes events through the SDK interfaces
 * the journal implements, then looks at what is on disk. Where the contents matter, the journal is
 * disposed before anything is read. The last test covers a journal that has nowhere to write, or
 * that is used after closing.
 */
using System.Diagnostics;
using System.Text.Json;
using Ringleader.Engine;
using Ringleader.Services;

namespace Ringleader.Tests;

public sealed class AnalyticsJournalTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with a folder of
    /// its own.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_journal_stays_under_its_cap_keeps_the_newest_lines_and_holds_no_key()
    {
        const int Cap = 2000;
        using (var journal = new AnalyticsJournal(_folder.Path, Cap))
        {
            // JSON has no NaN, and a raw line break would split an entry in two, yet each event
            // must still end up as one line that parses.
            var details = new Dictionary<string, object?> { ["odd"] = double.NaN, ["text"] = "a\n\"b\"", ["none"] = null };
            for (var i = 0; i < 100; i++)
            {
                details["number"] = i;
                ((IAppMetricaSdk)journal).ReportEvent("tick", details);
            }

            ((IAppMetricaSdk)journal).Activate(new AppMetricaActivation { ApiKey = "secret" });
            ((IAppsFlyerSdk)journal).Initialize("secret", "store id", new Module_AppsFlyer());
        }

        // In descending order of name the older file comes first, so the lines below run from
        // oldest to newest.
        var files = Directory.GetFiles(_folder.Path).OrderDescending().ToArray();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, Cap));
        var lines = files.SelectMany(File.ReadLines).ToArray();
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
        // The last two lines come from Activate and Initialize, so the two before them are ticks
        // 98 and 99.
        var newest = lines[^4..^2].Select(line => JsonElement.Parse(line).GetProperty("details"));
        Assert.Equal([98, 99], newest.Select(details => details.GetProperty("number").GetInt32()));
    }

    [Fact]
    public void A_journal_that_is_a_second_link_to_a_file_elsewhere_is_never_written()
    {
        using var outside = new TempFolder();
        var target = Path.Combine(outside.Path, "elsewhere.txt");
        File.WriteAllText(target, "kept");
        // Without a switch, ln makes a hard link: the journal's name then leads to the same file
        // as the target, with no symbolic link to be seen. The wait ensures that it exists before
        // the journal opens.
        Process.Start("ln", [target, Path.Combine(_folder.Path, AnalyticsJournal.FileName)]).WaitForExit();

        using (var journal = new AnalyticsJournal(_folder.Path))
            ((IFacebookSdk)journal).LogActivation();

        Assert.Equal("kept", File.ReadAllText(target));
    }

    [Fact]
    public void A_journal_in_a_folder_moved_under_the_game_fills_up_there_and_leaves_the_folder_that_took_its_name_alone()
    {
        const int Cap = 2000;
        var (folder, moved) = (Path.Combine(_folder.Path, "data"), Path.Combine(_folder.Path, "data.old"));
        // Opened before the move and kept open to the end, this is the only object here that has
        // known the folder under its first name; the journal itself is given just the path.
        using var preferences = new StoredPreferences(folder, SaveShape.Any, TextWriter.Null);
        Directory.Move(folder, moved);
        Directory.CreateDirectory(folder);
        var other = Path.Combine(folder, AnalyticsJournal.FileName);
        // At twice the cap, this file would be cut or set aside by a journal that took it for its
        // own.
        File.WriteAllText(other, new string('x', 2 * Cap));

        using (var journal = new AnalyticsJournal(folder, Cap))
        {
            for (var i = 0; i < 100; i++)
                ((IFacebookSdk)journal).LogActivation();
        }

        Assert.Equal([other], Directory.GetFiles(folder));
        Assert.Equal(2 * Cap, new FileInfo(other).Length);
        var journals = Directory.GetFiles(moved, "analytics*");
        Assert.Equal(2, journals.Length);
        Assert.All(journals, file => Assert.InRange(new FileInfo(file).Length, 1, Cap));
    }

    [Fact]
    public void A_journal_that_cannot_write_or_is_closed_never_troubles_the_game()
    {
        var journal = new AnalyticsJournal(Path.Combine(_folder.Path, "missing"));
        ((IFacebookSdk)journal).LogActivation();
        journal.Dispose();
        ((IFacebookSdk)journal).LogActivation();
        // The missing folder must not have been created either, before or after Dispose.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }
}
