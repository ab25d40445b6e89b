namespace Ringleader.Engine.Tests;

public sealed class SaveWordsTests
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>A leading ~ stands for the home folder in the path given, and HOME for it in the path named.</summary>
    [Theory]
    [InlineData("~", "~")]
    [InlineData("~/.local/share/ringleader/", "~/.local/share/ringleader")]
    [InlineData("/srv/games/ringleader", "/srv/games/ringleader")]
    [InlineData("~x/ringleader", "HOMEx/ringleader")]
    [InlineData("/srv/aaaaaaaaaaaaaaaaaaaaaaaaaaaaaa/bbbbbbbbbbbbbbbbbbbbbbbbbbbbbb/ringleader", "…/bbbbbbbbbbbbbbbbbbbbbbbbbbbbbb/ringleader")]
    [InlineData("/srv/cccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc", "…ccccccccccccccccccccccccccccccccccccccccccccccc")]
    [InlineData("/srv/😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀", "…😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀")]
    [InlineData("~/games/ring\u202Eleader\u0007", "~/games/ring?leader?")]
    public void A_path_is_named_from_the_home_folder_and_cut_at_its_start_where_long(string path, string named)
    {
        Assert.SkipWhen(Home.Length <= 1, "There is no home folder.");
        Assert.Equal(named.Replace("HOME", Home), SaveWords.PathOf(path.StartsWith('~') ? Home + path[1..] : path));
    }

    [Theory]
    [InlineData("ringleader é 😀", "ringleader é 😀")]
    [InlineData("another\u202Eevil", "another?evil")]
    [InlineData("zero\u200Bwidth", "zero?width")]
    [InlineData("clear\u001b[2J", "clear?[2J")]
    [InlineData("two\u2028lines\r\n", "two?lines??")]
    public void Text_read_from_a_file_is_shown_without_a_control_or_format_character(string text, string shown) =>
        Assert.Equal(shown, SaveWords.Shown(text));

    /// <summary>
    /// The card drops a stored sentence longer than this, so no sentence that the game makes may be longer: with the longest file
    /// name and path, a day in another year, and as much of the longest list of things as each part can name.
    /// </summary>
    [Fact]
    public void No_sentence_about_a_damaged_save_is_longer_than_the_longest_that_is_told()
    {
        // Shown cut to its last letters, with no folder's boundary near enough to cut at.
        var folder = "/" + string.Join('/', Enumerable.Repeat("a-long-folder-name", 20)) + "/" + new string('n', 60);
        var words = new SaveWords(folder);
        var keptAs = Path.Combine(folder, $"preferences.damaged-{int.MaxValue}.json");
        string[] things = ["aaaaa", "bbbbbbbb", "cccccccc", "dddd", "eeeee", "fffffff"];
        Assert.Equal(SaveShape.LongestThings, string.Join(", ", things).Length);
        Assert.Throws<ArgumentException>(() => new SaveShape { Things = [.. things.Append("g").Select(word => new SavedThing(word))] });

        // Each thing is restored, lost, or neither.
        var splits = Enumerable.Range(0, (int)Math.Pow(3, things.Length)).Select(split =>
            things.Select((_, at) => split / (int)Math.Pow(3, at) % 3).ToArray());
        var sentences =
            from split in splits
            from flags in Enumerable.Range(0, 32)
            select words.Recovered(keptAs, new Salvage(
                [.. things.Where((_, at) => split[at] == 1)], [.. things.Where((_, at) => split[at] == 2)], IsPartUnread: (flags & 1) > 0,
                FromSave: (flags & 2) > 0, FromBackup: (flags & 4) > 0, IsBackupSound: (flags & 8) > 0,
                new DateTime(2020, 9, 30, 23, 59, 0), IsSaveMissing: (flags & 16) > 0));
        Assert.All(sentences, sentence => Assert.InRange(sentence.Length, 1, SaveWords.LongestRecovery));
    }
}
