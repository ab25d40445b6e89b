/*
 * Runs the stored preferences against real files in a temporary folder, to check what survives
 * damage, failing disks, planted files and a second game on the same folder. Most tests write one
 * or two whole sessions through Store, spoil a file or pass in file calls that fail on one named
 * file, then start again through Open and compare values, messages and the files left behind. Save
 * does not wait for the disk, so tests poll for up to 20 seconds, while closing a store writes
 * what is still pending. Where the folder cannot be locked, a JSON lock file decides who holds it,
 * and many tests rewrite its fields to play the part of another game.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Text.Json.Nodes;

namespace Ringleader.Engine.Tests;

/// <summary>
/// The tests call ln, mkfifo and chown and rely on Linux error numbers, devices and mounts. The
/// attribute informs the platform analyzer alone; it skips nothing at run time. xUnit builds a new
/// instance for each test case, so the folder and the collected reports below are not shared
/// between cases.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class StoredPreferencesTests : IDisposable
{
    /// <summary>As the game's: each key holds one kind of value, and every save that it writes holds a count and an identifier.</summary>
    private static readonly SaveShape GameShape = new()
    {
        Keys = new Dictionary<string, StoredKind>
        {
            ["Launches"] = StoredKind.Whole,
            ["Id"] = StoredKind.Text,
            ["Coin"] = StoredKind.Whole,
            ["Wins"] = StoredKind.Count,
            ["Share"] = StoredKind.Real,
            ["Record"] = StoredKind.Text,
        },
        Families = new Dictionary<string, StoredKind> { ["Unlocked"] = StoredKind.Whole },
        InEverySave = ["Launches", "Id"],
        Things = [new("coins") { Keys = ["Coin"] }],
    };

    /// <summary>What a lock file that keeps a game out may say beside another machine's name.</summary>
    private const string Copied = "a game of another folder", InAnotherPidNamespace = "a game in another PID namespace",
        Unjudged = "a game that cannot be judged";

    /// <summary>Short, and outside the home folder, so that the player is shown its path as it is.</summary>
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Takes the reports of every store that a test opens through Open or Store, so a count of its
    /// lines covers all of the sessions in that test and not just the last one.
    /// </summary>
    private readonly StringWriter _errors = new();

    private string MainFile => Path.Combine(_folder.Path, "preferences.json");

    /// <summary>
    /// Holds the last sound save before the current one. After Store(1) and Store(2) the main file
    /// has 1 coin less than the newest backup would suggest at first sight: main is 2 and this is
    /// 1, which is how tests tell where a value came from.
    /// </summary>
    private string BackupFile => Path.Combine(_folder.Path, "preferences.backup.json");

    /// <summary>
    /// Holds the claim of the game that has the folder, as a JSON object whose fields include
    /// process, started, boot, machine, pidNamespace, folder, path and token. Tests read it while a
    /// store is open and plant altered claims in its place.
    /// </summary>
    private string LockFile => Path.Combine(_folder.Path, "preferences.lock");

    /// <summary>
    /// Lists the folder anew at each use, and lists entries of any kind, so a pipe or folder that
    /// was set aside counts as well as a file. The order is not defined: sort before comparing more
    /// than one.
    /// </summary>
    private string[] DamagedFiles => Directory.GetFileSystemEntries(_folder.Path, "*damaged*");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The first change is followed by no call to Save, so the file can appear only if the store
    /// writes by itself. The later two are left for Dispose to write.
    /// </summary>
    [Fact]
    public void A_change_reaches_the_disk_unasked_and_comes_back_at_the_next_start()
    {
        using (var first = Open())
        {
            // The lowest value an int can hold, -2147483648, must come back exactly; one less
            // counts as damage in another test.
            first.SetInt("Coin", int.MinValue);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), TimeSpan.FromSeconds(20)));
            first.SetFloat("Share", 0.1f);
            first.SetString("Record", "{\"name\":\"żółw\"}");
        }

        // Opened only after the first store has closed, since a folder that is still held would
        // refuse this start. It is disposed at the end of the test, after the checks have read
        // from it.
        using var second = Open();
        Assert.Equal((int.MinValue, 0.1f), (second.GetInt("Coin"), second.GetFloat("Share")));
        Assert.Equal("{\"name\":\"żółw\"}", second.GetString("Record"));
        Assert.Empty(_errors.ToString());
    }

    /// <summary>
    /// Four ways to spoil the main file: empty, cut short, an array in place of an object, and a
    /// text holding half of a surrogate pair. In each the coins must come from the backup, as the
    /// damaged file gives none.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Coin\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_each_time_and_the_backup_is_used(string damage)
    {
        Store(coins: 1);
        Store(coins: 2);
        // The second round proves that the first one left the backup alone. Closing round 0 saves
        // 3 coins over the damaged file; had that damage or the 3 gone into the backup, round 1
        // would not read 1 again.
        for (var round = 0; round < 2; round++)
        {
            // Round 0 adds no space and round 1 adds one, so the two damaged files differ by
            // content and the last check can tell that both were kept, in the order of their
            // numbers.
            File.WriteAllText(MainFile, damage + new string(' ', round));
            using var preferences = Open();
            Assert.Equal(1, preferences.GetInt("Coin"));
            preferences.SetInt("Coin", 3);
        }

        Assert.Equal([damage, damage + " "], DamagedFiles.Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default_and_spoils_no_other()
    {
        // With SaveShape.Any no key has a kind of its own, so these values are not damage: they
        // just cannot be read as an int. 1.5 is not rounded, and 1e999 is beyond what a double
        // holds.
        File.WriteAllText(MainFile, """{"Text": "5", "Flag": true, "List": [1], "Huge": 1e999, "Half": 1.5, "Coin": 4}""");
        using var preferences = Open();
        // The fallback is 7 and not 0, so a key that wrongly read as zero would fail here.
        Assert.All(["Text", "Flag", "List", "Huge", "Half"], key => Assert.Equal(7, preferences.GetInt(key, 7)));
        Assert.Equal(4, preferences.GetInt("Coin"));
    }

    /// <summary>
    /// Each row adds one more member to an otherwise sound save: half surrogates, raw control
    /// characters, broken escapes, or nesting that is too deep, in a value or in the key itself.
    /// The raw control characters are put at each position in an escape, since a repair that loses
    /// its place there would take the next keys down too.
    /// </summary>
    [Theory]
    [InlineData("\"Unknown\": \"\\ud800\"")]
    [InlineData("\"\\ud800\": 1")]
    [InlineData("\"Id\": \"\\udc00 is half\"")]
    [InlineData("\"Deep\": deep")]
    [InlineData("\"Unknown\": \"a raw \u0001 in it\"")]
    [InlineData("\"Id\": \"a raw\ttab\"")]
    [InlineData("\"Un\u001fknown\": 1")]
    [InlineData("\"Unknown\": \"\\\u0001\"")]
    [InlineData("\"Id\": \"\u0001\\udc00\"")]
    [InlineData("\"Unknown\": \"\\u\u00010041\"")]
    [InlineData("\"Unknown\": \"\\u0\u0001041\"")]
    [InlineData("\"Unknown\": \"\\u00\u000141\"")]
    [InlineData("\"Unknown\": \"\\u004\u00011\"")]
    [InlineData("\"Unknown\": \"\\u0041\u0001\"")]
    [InlineData("\"Unknown\": \"\\\u0001\\u0041\"")]
    [InlineData("\"Unknown\": \"\\u00zz\"")]
    [InlineData("\"Un\\u00\u000141known\": 1")]
    public void Damage_in_one_value_or_key_costs_that_key_alone(string damage)
    {
        // Both files hold 111 coins and 1 launch, so the 565 coins and 2 launches expected below
        // can come from nowhere but the damaged main file.
        Store(coins: 111);
        Store(coins: 111);
        // Makes 70 nested arrays, past the 64 levels that System.Text.Json reads by default. The
        // replacement is case-sensitive, so the key "Deep" keeps its name.
        damage = damage.Replace("deep", new string('[', 70) + new string(']', 70));
        // Where the damage is under "Id", the key stands twice, first sound and then damaged. The
        // expected "first" is also what the backup holds, so the check accepts it from either
        // place.
        File.WriteAllText(MainFile, $$"""{"Launches": 2, "Id": "first", "Coin": 565, {{damage}}}""");
        using var preferences = Open(GameShape);
        Assert.Equal((565, 2, "first"), (preferences.GetInt("Coin"), preferences.GetInt("Launches"), preferences.GetString("Id")));
        // The copy is made at the start itself: nothing has been changed or saved yet.
        Assert.Single(DamagedFiles);
    }

    /// <summary>The last good save is of a day earlier this year: the player is told that day.</summary>
    [Theory]
    [InlineData("""{"Coin": 3, "Launches": 3, "Id": "\ud800"}""", 3, "Restored from the damaged backup of a missing save, made on DAY at 09:05: your coins.")]
    [InlineData("""{"Coin": 3""", 0, "Your save was missing and its backup could not be read: play starts afresh.")]
    public void A_damaged_backup_of_a_save_that_is_missing_is_told_as_the_backup(string damage, int coins, string told)
    {
        // Picks a day of this year that is not today, as today would be told by its time alone.
        // That is 1 January, or 2 January when the test runs on 1 January.
        var day = new DateTime(DateTime.Today.Year, 1, DateTime.Today.DayOfYear == 1 ? 2 : 1, 9, 5, 0, DateTimeKind.Local);
        // Only the backup is written, so the start finds no main file. The time is set after the
        // text, because writing would set it to now.
        File.WriteAllText(BackupFile, damage);
        File.SetLastWriteTime(BackupFile, day);
        using var preferences = Open(GameShape);
        Assert.Equal(coins, preferences.GetInt("Coin"));
        Assert.Equal(
            $"{told.Replace("DAY", $"{day.Day} January")} The damaged file is kept as preferences.damaged-1.json in {_folder.Path}.",
            preferences.Recovery);
    }

    /// <summary>
    /// Each situation says what the player has back and what is lost: the last good save is of today, and an older one that is
    /// damaged too of another year.
    /// </summary>
    [Theory]
    [InlineData("sound", """{"Coin": 3""", "Restored from the last good save, made at 21:40: your coins.")]
    [InlineData("sound", """{"Coin": 3, "Launches": 3, "Id": "\ud800"}""", "All that you have is as you left it.")]
    [InlineData("damaged", """{"Coin": 3""", "Restored from an older save, made on 2 March 2020. Lost: your coins. Not all of it could be read.")]
    [InlineData("damaged", """{"Coin": 3, "Launches": 3, "Id": "\ud800"}""", "All that you have is as you left it.")]
    [InlineData("none", """{"Coin": 3, "Launches": 3}""", "All that you have is as you left it.")]
    [InlineData("none", """{"Coin": 3""", "Neither your save nor an older one could be read: play starts afresh.")]
    public void A_damaged_save_is_told_once_to_the_player_with_the_name_that_it_is_kept_under(string backup, string damage, string told)
    {
        // Leaves 2 coins in the main file and 1 in the backup. With "none" neither file exists
        // until the damaged main file is written below.
        if (backup != "none")
        {
            Store(coins: 1);
            Store(coins: 2);
        }

        // "many" is text under a key that holds a whole number, so this backup gives no coins
        // either. When the main file is cut short as well, the coins are lost, while the launches
        // and the identifier still come from here.
        if (backup == "damaged")
            File.WriteAllText(BackupFile, """{"Launches": 1, "Id": "older", "Coin": "many"}""");
        if (backup != "none")
        {
            // The message depends on the backup's age: a time of today is told as "21:40", one of
            // another year with its day and year. It must be set last, since each write above
            // resets it.
            File.SetLastWriteTime(
                BackupFile, backup == "sound" ? DateTime.Today.AddHours(21).AddMinutes(40) : new DateTime(2020, 3, 2, 9, 5, 0, DateTimeKind.Local));
        }

        File.WriteAllText(MainFile, damage);
        using (var preferences = Open(GameShape))
        {
            Assert.Equal(
                $"{told} The damaged file is kept as preferences.damaged-1.json in {_folder.Path}.", preferences.Recovery);
            // GameShape demands both keys in every save. Without them the save written at this
            // close could lack one, where nothing was recovered, and the next start would call it
            // damaged again.
            preferences.SetInt("Launches", 4);
            preferences.SetString("Id", "first");
        }

        // The save is whole now, so there is nothing to tell. The notice belongs to the start that
        // met the damage.
        using (var preferences = Open(GameShape))
            Assert.Null(preferences.Recovery);
    }

    /// <summary>
    /// Setting a damaged save aside takes two steps: a copy under the damaged name at the start,
    /// and the replacement of the main file at the first save. Between them both names hold the
    /// same content, and a kill there must lose nothing and leave no second copy.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_save_stays_under_its_name_until_a_save_of_its_sound_values_takes_its_place(bool isCopyASecondName)
    {
        Store(coins: 110);
        Store(coins: 111);
        // Damaged in one key that the game does not know, so the 565 coins remain readable; 110 or
        // 111 would show that a backup or an earlier save was used instead.
        const string damage = """{"Launches": 2, "Id": "first", "Coin": 565, "Unknown": "\ud800"}""";
        File.WriteAllText(MainFile, damage);

        // As a kill leaves it between the copy's link to the save and the save's replacement.
        if (isCopyASecondName)
            Process.Start("ln", [MainFile, Path.Combine(_folder.Path, "preferences.damaged-1.json")]).WaitForExit();

        // As a start that is killed, or cannot open its window, before it saves.
        for (var start = 0; start < 2; start++)
        {
            // Closed without a change, so nothing is written over the main file. Both starts must
            // find it byte for byte as it was.
            using var preferences = Open(GameShape);
            Assert.Equal(565, preferences.GetInt("Coin"));
            Assert.Equal(damage, File.ReadAllText(MainFile));
        }

        using (var preferences = Open(GameShape))
            preferences.SetInt("Launches", 3);

        Assert.Equal((565, 3), ((int)Stored(MainFile)["Coin"]!, (int)Stored(MainFile)["Launches"]!));
        // Still 110: the damaged file was not turned into the backup when the new save replaced
        // it, so the last sound save outlives the damage.
        Assert.Equal(110, (int)Stored(BackupFile)["Coin"]!);
        // Three starts have met the same damage by now, and in one row the copy was there before
        // them, yet one copy is kept. A start has to recognise a copy already made and not add a
        // damaged-2.
        Assert.Equal([damage], DamagedFiles.Select(File.ReadAllText));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
    }

    /// <summary>The writer is handed to the save as it is, without the writer that drops what cannot be written.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(typeof(InvalidOperationException))]
    public void Reports_that_cannot_be_written_are_dropped_and_the_start_and_every_write_go_on(Type? refusal)
    {
        Store(coins: 1);
        Store(coins: 2);
        File.WriteAllText(MainFile, """{"Coin": 3""");
        var errors = new RefusingWriter(refusal);
        // Fails one sync of the temporary file and lets later ones through, so the first save
        // below fails and the second succeeds.
        var calls = new FailingFileCalls(FileCall.Sync, "preferences.tmp", Errno.ENOSPC, times: 1);
        // Built directly, because Open would pass the shared collector of reports in place of the
        // writer that throws.
        using (var preferences = new StoredPreferences(_folder.Path, GameShape, errors, calls))
        {
            Assert.Equal(1, preferences.GetInt("Coin"));
            Assert.NotNull(preferences.Recovery);
            preferences.SetInt("Coin", 4);
            preferences.Save();
            // Waits for the failure before the next change. Otherwise the 4 and the 5 could go out
            // in one write, and the recovery from a failure would not be tested.
            Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is not null, TimeSpan.FromSeconds(20)));
            preferences.SetInt("Coin", 5);
            preferences.Save();
            Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is null, TimeSpan.FromSeconds(20)));
        }

        Assert.Equal(5, (int)Stored(MainFile)["Coin"]!);
        Assert.Single(DamagedFiles);
        // One try to report the damaged save and one to report the failed write. Each report is a
        // single call that the writer counts once before it throws; the write that succeeds at
        // last is not reported.
        Assert.Equal(2, errors.Refused);
    }

    [Fact]
    public void A_disk_that_takes_no_writes_keeps_the_old_file_and_is_reported_once()
    {
        Store(coins: 1);
        // A folder at the name of the temporary file makes a real write fail without any injected
        // error, whoever runs the test.
        Directory.CreateDirectory(Path.Combine(_folder.Path, "preferences.tmp"));
        Store(coins: 2);

        using var preferences = Open();
        Assert.Equal(1, preferences.GetInt("Coin"));
        // The session that failed changed three keys and then closed, but gave one line. The start
        // after it adds none, as it changes nothing.
        Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// A second start in the same process stands for another game. That works for both ways of
    /// holding the folder: flock belongs to the open file and not to the process, and the lock file
    /// is judged by its claim.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_serves_one_game_at_a_time_even_on_a_disk_that_refuses_locks(bool refusesLocks)
    {
        FileCalls Calls() => refusesLocks ? RefusingLocks() : FileCalls.ForThisSystem();
        using (Open(calls: Calls()))
            Assert.Throws<DataFolderInUseException>(() => Open(calls: Calls()));
        // Shows that closing gives the folder back; this start would throw if anything of the
        // first claim still counted.
        Open(calls: Calls()).Dispose();
    }

    [Fact]
    public void A_lock_file_removed_under_the_game_is_made_again_unless_another_game_has_made_it_its_own()
    {
        // The folder cannot be opened here and so not locked, which leaves the lock file as the
        // one thing that keeps games apart. It is not in a using statement, because the checks at
        // the end need it closed.
        var first = Open(calls: Unreadable());
        File.Delete(LockFile);
        // A save is what makes the first game look at its lock file and write it again, so it has
        // to reach the disk before the third start is tried.
        StoreSoon(first, coins: 1);
        Assert.Throws<DataFolderInUseException>(() => Open(calls: Unreadable()));

        File.Delete(LockFile);
        // Starts in the gap after the file was removed, so it makes its own claim. From here on
        // the first game has lost the folder, though it still runs.
        using var second = Open(calls: Unreadable());
        StoreSoon(second, coins: 2);
        first.SetInt("Coin", 3);
        first.Save();
        Assert.True(SpinWait.SpinUntil(() => first.SaveFailure is not null, TimeSpan.FromSeconds(20)));
        first.Dispose();

        // Checked after Dispose on purpose: closing the loser must neither write its 3 coins over
        // the 2 of the new holder nor remove the new holder's lock file, which the last line
        // proves by a third start.
        Assert.Equal(
            $"Another game took over the folder {_folder.Path}, so this one saves nothing more.", first.SaveFailure);
        Assert.Equal(2, (int)Stored(MainFile)["Coin"]!);
        Assert.Throws<DataFolderInUseException>(() => Open(calls: Unreadable()));
    }

    /// <summary>
    /// Each row alters a claim made by this test process, so the fields left alone describe a
    /// running game. Process 2000000000 is above the highest number Linux gives out, and a start
    /// time of 1 is not this process's, so both tell of a game that has ended. That verdict holds
    /// only where the number can be looked up: with another machine or PID namespace the game is
    /// kept out all the same. Another boot frees a claim from another PID namespace of this
    /// machine, but not one whose process still matches. A null removes the field.
    /// </summary>
    [Theory]
    [InlineData("""{"token": "another"}""", true)]
    [InlineData("""{"process": 2000000000}""", false)]
    [InlineData("""{"started": 1}""", false)]
    [InlineData("""{"boot": "another"}""", true)]
    [InlineData("""{"folder": "0:0:1"}""", true, Copied)]
    [InlineData("""{"folder": "0:0:1", "path": null}""", true, Copied)]
    [InlineData("""{"folder": "0:0:1", "path": ""}""", true, Copied)]
    [InlineData("""{"folder": "0:0:1", "path": "/a\u0000"}""", true, Copied)]
    [InlineData("""{"folder": "0:0:1", "process": 2000000000}""", false)]
    [InlineData("""{"folder": "0:0:1", "boot": "another"}""", true, Copied)]
    [InlineData("""{"pidNamespace": "pid:[1]"}""", true, InAnotherPidNamespace)]
    [InlineData("""{"pidNamespace": "pid:[1]", "process": 2000000000}""", true, InAnotherPidNamespace)]
    [InlineData("""{"pidNamespace": "pid:[1]", "path": "/elsewhere/data"}""", true, InAnotherPidNamespace, "/elsewhere/data")]
    [InlineData("""{"pidNamespace": "pid:[1]", "boot": "another"}""", false)]
    [InlineData("""{"pidNamespace": null}""", true)]
    [InlineData("""{"pidNamespace": null, "process": 2000000000}""", false)]
    [InlineData("""{"boot": ""}""", true)]
    [InlineData("""{"boot": "", "folder": "0:0:1"}""", true, Copied)]
    [InlineData("""{"boot": "", "process": 2000000000}""", false)]
    [InlineData("""{"started": 0}""", true, Unjudged)]
    [InlineData("""{"started": 0, "process": 2000000000}""", false)]
    [InlineData("""{"started": 0, "boot": "another"}""", false)]
    [InlineData("""{"pidNamespace": ""}""", true, Unjudged)]
    [InlineData("""{"pidNamespace": "", "process": 2000000000}""", true, Unjudged)]
    [InlineData("""{"pidNamespace": "", "process": 1, "path": "/elsewhere/data"}""", true, Unjudged, "/elsewhere/data")]
    [InlineData("""{"pidNamespace": "", "boot": "another"}""", false)]
    [InlineData("""{"boot": "another", "machine": "another"}""", true, "the machine another")]
    [InlineData("""{"boot": "another", "machine": ""}""", true, "a machine that it does not name")]
    [InlineData("""{"boot": "another", "machine": null}""", true, "a machine that it does not name")]
    [InlineData("""{"machine": "another", "process": 2000000000}""", true, "the machine another")]
    [InlineData("""{"machine": "another", "folder": "0:0:1"}""", true, "the machine another")]
    [InlineData("""{"machine": "another", "path": "/elsewhere/data"}""", true, "the machine another", "/elsewhere/data")]
    [InlineData("""{"machine": "another\u001b[2J", "started": 1}""", true, "the machine another?[2J")]
    [InlineData("""{"machine": "another\u202Eevil", "started": 1}""", true, "the machine another?evil")]
    [InlineData("""{"machine": "another\udb40\udc41evil", "started": 1}""", true, "the machine another?evil")]
    [InlineData("""{"machine": null, "process": 2000000000}""", true, "a machine that it does not name")]
    public void A_lock_file_keeps_a_second_game_out_only_while_the_game_that_made_it_runs_on_this_folder_and_machine(
        string changes, bool keepsOut, string? said = null, string? heldFolder = null) =>
        AssertJudged(() => Unreadable(), changes, keepsOut, said, heldFolder);

    /// <summary>
    /// As a game in a sandbox that keeps from it its boot, its PID namespace, or its processes' starts: what it cannot read
    /// tells nothing, and only what it can makes a game count as ended.
    /// </summary>
    [Theory]
    [InlineData("boot_id", """{"boot": "another"}""", true)]
    [InlineData("boot_id", """{"boot": "another", "process": 2000000000}""", false)]
    [InlineData("pid", "{}", true, Unjudged)]
    [InlineData("pid", """{"process": 2000000000}""", true, Unjudged)]
    [InlineData("pid", """{"pidNamespace": null, "process": 2000000000}""", true, Unjudged)]
    [InlineData("pid", """{"boot": "another"}""", false)]
    [InlineData("stat", "{}", true, Unjudged)]
    [InlineData("stat", """{"process": 2000000000}""", false)]
    public void A_lock_file_is_taken_over_only_on_what_this_game_can_read_of_itself(
        string unreadable, string changes, bool keepsOut, string? said = null) =>
        AssertJudged(() => Unreadable().And(FileCall.OpenToRead, unreadable, Errno.EACCES), changes, keepsOut, said);

    /// <summary>A lock file of this process, with the fields of <paramref name="changes"/> in place of its own, met by a second start.</summary>
    /// <param name="said">What the refusal says of the game that holds the folder, when it is not that it runs with this folder.</param>
    /// <param name="heldFolder">The folder that the refusal names, when it is not this one.</param>
    private void AssertJudged(Func<FailingFileCalls> calls, string changes, bool keepsOut, string? said, string? heldFolder = null)
    {
        string claim;
        // Makes a real claim and reads it while it is held. The store is then closed, but the
        // process named in the claim is this one and goes on running, so the unaltered parts still
        // count as alive.
        using (Open(calls: Unreadable()))
            claim = File.ReadAllText(LockFile);
        File.WriteAllText(LockFile, Changed(claim, changes));

        if (!keepsOut)
        {
            AssertTakesTheFolder(calls);
            return;
        }

        var refusal = Assert.Throws<DataFolderInUseException>(() => Open(calls: calls()));
        // Read from the file after the refusal, since some rows change the number. It also shows
        // that a refused start leaves the claim where it is.
        var process = (int)JsonNode.Parse(File.ReadAllText(LockFile))!["process"]!;
        // The holder's path is expected only in rows that change it; otherwise the claim still
        // names this folder.
        heldFolder ??= _folder.Path;
        // The wording follows why the game cannot be ruled out, for each reason has another
        // remedy. For a copied folder, any row with a "path" field expects "another data folder",
        // as those paths are missing, empty or hold a null character and cannot be shown. The last
        // arm is for claims of another machine and puts its name, with unreadable characters as
        // question marks, after "on".
        Assert.Equal(
            said switch
            {
                null => $"The game is already running with the data folder {_folder.Path}. Close it first, or choose another with --data-dir.",
                Copied => $"{LockFile} says that the game is running as process {process} with "
                    + (changes.Contains("\"path\"") ? "another data folder" : $"the data folder {_folder.Path}")
                    + ". If this folder is a copy of that one, remove the copied preferences.lock; or close that game, or choose another "
                    + "folder with --data-dir.",
                InAnotherPidNamespace => $"{LockFile} says that the game is running with the data folder {heldFolder} as process "
                    + $"{process}, numbered apart from this game's processes, as a container or sandbox numbers its own apart from "
                    + "the rest of the machine, so this game cannot look it up. Once that game has ended, remove that file; or choose "
                    + "another folder with --data-dir.",
                Unjudged => $"{LockFile} says that the game is running with the data folder {heldFolder} as process {process}, and "
                    + "the system does not let this game tell whether that game has ended. Once it has, remove that file; or choose "
                    + "another folder with --data-dir.",
                _ => $"{LockFile} says that the game is running with the data folder {heldFolder} on {said}. "
                    + "Once the game has ended there, remove that file; or choose another folder with --data-dir.",
            },
            refusal.Message);
    }

    /// <summary>
    /// The game is running and its lock file is swapped under it. It may take the file back if the
    /// new claim is of an ended game or is no claim at all, but must yield where the other game may
    /// be alive. So a dead process number gives true, but the same number on another machine gives
    /// false, since it cannot be looked up here.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"token": "another", "process": 2000000000}""", true)]
    [InlineData("""{"token": "another", "boot": "another"}""", false)]
    [InlineData("""{"token": "another", "boot": "another", "pidNamespace": "pid:[1]"}""", true)]
    [InlineData("""{"token": "another", "boot": "another", "machine": "another"}""", false)]
    [InlineData("""{"token": "another", "process": 2000000000, "machine": "another"}""", false)]
    [InlineData("""{"token": "another", "folder": "0:0:1"}""", false)]
    [InlineData("empty", true)]
    [InlineData("garbage", true)]
    [InlineData("link to nothing", true)]
    [InlineData("pipe", true)]
    [InlineData("folder", true)]
    [InlineData("second name", true)]
    public void A_game_whose_lock_file_is_replaced_takes_it_back_only_from_a_game_that_has_ended(string changes, bool takesBack)
    {
        using var first = Open(calls: Unreadable());
        var claim = File.ReadAllText(LockFile);
        var other = Path.Combine(_folder.Path, "other");
        // A bystander file. In the row "second name" the lock file is a hard link to it, so
        // writing the claim in place would overwrite this text too.
        File.WriteAllText(other, "other");
        File.Delete(LockFile);
        // Empty for every row that is not JSON. The row "empty" writes it as it is, and the rows
        // that must yield compare the lock file with it at the end.
        var found = changes.StartsWith('{') ? Changed(claim, changes) : "";
        if (changes == "second name")
            Process.Start("ln", [other, LockFile]).WaitForExit();
        else if (changes is "link to nothing" or "pipe" or "folder")
            Plant(LockFile, changes);
        else
            File.WriteAllText(LockFile, changes == "garbage" ? "\0{]" : found);

        if (takesBack)
        {
            // The lock file is looked at when the game saves, so a save that reaches the disk is
            // the sign that the folder was taken back.
            StoreSoon(first, coins: 1);
            Assert.Equal(claim, File.ReadAllText(LockFile));
            Assert.Equal("other", File.ReadAllText(other));
            // The planted dangling link points to this name. If it existed, the claim would have
            // been written through the link and not in its place.
            Assert.False(Path.Exists(LockFile + ".gone"));
            return;
        }

        first.SetInt("Coin", 1);
        first.Save();
        Assert.True(SpinWait.SpinUntil(() => first.SaveFailure is not null, TimeSpan.FromSeconds(20)));
        Assert.Equal(
            $"Another game took over the folder {_folder.Path}, so this one saves nothing more.", first.SaveFailure);
        // The game that yields must leave the other's claim as it found it; changing it could let
        // a third game in.
        Assert.Equal(found, File.ReadAllText(LockFile));
    }

    [Fact]
    public void A_lock_file_can_be_read_by_every_user_whatever_the_umask()
    {
        // 0x3F is octal 077, which strips every right of group and others from a new file. The
        // mode checked below is 0644, so it has to be set after the file is made and not left to
        // the umask.
        var calls = new FailingFileCalls(FileCall.Flock, Path.GetFileName(_folder.Path), Errno.ENOLCK) { Umask = 0x3F };
        using (Open(calls: calls))
        {
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead,
                File.GetUnixFileMode(LockFile));
        }
    }

    [Fact]
    public void A_lock_file_cut_short_is_given_a_moment_to_be_finished_and_then_taken_over()
    {
        string claim;
        using (Open(calls: RefusingLocks()))
            claim = File.ReadAllText(LockFile);
        // Half of the JSON cannot be parsed, as when a game is killed while it writes its claim.
        // No one finishes it, so the start must take the folder in the end.
        File.WriteAllText(LockFile, claim[..(claim.Length / 2)]);
        AssertTakesTheFolder(RefusingLocks);

        // The same sight at first, but here the writer is merely slow. The claim arrives after 0.2
        // seconds and names this running process, so the start has to wait longer than that before
        // it gives the file up.
        File.WriteAllText(LockFile, "");
        var finishing = new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.2));
            File.WriteAllText(LockFile, claim);
        });
        finishing.Start();
        Assert.Throws<DataFolderInUseException>(() => Open(calls: RefusingLocks()));
        // Ends the thread before the test does, so it cannot write into the folder while that is
        // being cleaned up.
        finishing.Join();
    }

    /// <summary>As another user's lock file that the umask kept from every other user, and that a kill left before its mode was set.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_lock_file_that_cannot_be_read_keeps_a_second_game_out_unless_it_was_left_empty(bool isEmpty, bool keepsOut)
    {
        string claim;
        using (Open(calls: RefusingLocks()))
            claim = File.ReadAllText(LockFile);
        File.WriteAllText(LockFile, isEmpty ? "" : claim);
        // Reading the lock file fails in both rows, so the claim's text can play no part. What
        // differs is whether the file is empty, and that alone decides between taking it over and
        // staying out.
        FailingFileCalls Calls() => RefusingLocks().And(FileCall.OpenToRead, "preferences.lock", Errno.EACCES);

        if (keepsOut)
            Assert.Throws<DataFolderInUseException>(() => Open(calls: Calls()));
        else
            AssertTakesTheFolder(Calls);
    }

    [Fact]
    public void A_lock_file_that_becomes_a_folder_as_it_is_read_is_taken_over_as_any_folder_is()
    {
        string claim;
        using (Open(calls: RefusingLocks()))
            claim = File.ReadAllText(LockFile);
        // The claim is of an ended game, so the first look allows a takeover. The swap then
        // happens in the middle of it.
        File.WriteAllText(LockFile, Changed(claim, """{"process": 2000000000}"""));
        var isSwapped = false;
        // As another program that puts a folder in its place between the look at the name and the open.
        var calls = new FailingFileCalls(FileCall.Flock, Path.GetFileName(_folder.Path), Errno.ENOLCK)
        {
            BeforeOpenToRead = path =>
            {
                // Acts once and on the lock file alone. Without the flag, a later read would
                // delete the claim that the new game has just made and put a folder there again.
                if (Path.GetFileName(path) != "preferences.lock" || isSwapped)
                    return;
                isSwapped = true;
                File.Delete(LockFile);
                Directory.CreateDirectory(LockFile);
            },
        };

        // The folder counts as taken only if a real claim replaced the planted folder, which the
        // refusal of the second start shows.
        using (Open(calls: calls))
            Assert.Throws<DataFolderInUseException>(() => Open(calls: RefusingLocks()));
        // Without this the test would also pass if the hook never ran, since the ended game's file
        // is taken over anyway.
        Assert.True(isSwapped);
    }

    [Fact]
    public void A_lock_file_linked_to_another_folders_keeps_a_second_game_out_while_the_game_of_that_folder_runs()
    {
        using var other = new TempFolder();
        var otherLock = Path.Combine(other.Path, "preferences.lock");
        // This game's folder cannot be locked, so its claim in the lock file is its whole hold on
        // the folder.
        using var running = Open(calls: Unreadable(other.Path), folder: other.Path);
        var claim = File.ReadAllText(otherLock);
        // A hard link: one file with a name in each folder. Whatever is written through this
        // folder's name would change the running game's claim as well.
        Process.Start("ln", [otherLock, LockFile]).WaitForExit();

        Assert.Throws<DataFolderInUseException>(() => Open());
        Assert.Throws<DataFolderInUseException>(() => Open(calls: Unreadable(other.Path), folder: other.Path));
        // The refused starts have not touched the shared file. Had the first replaced its text,
        // the game in the other folder would have lost its claim.
        Assert.Equal(claim, File.ReadAllText(otherLock));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_reached_through_two_views_serves_one_game_at_a_time(bool isFirstOnAView)
    {
        // The test is skipped where the view cannot be mounted. A lock taken through one view is
        // not seen through another, so the folder's own lock cannot keep the second game out and
        // the lock file has to.
        using var view = new FolderView(_folder.Path);
        using var secondView = new FolderView(_folder.Path);
        // Pairs the folder with a view of it, or one view with another, so that neither order nor
        // the real folder is needed for the refusal.
        var (first, second) = isFirstOnAView ? (view.Path, secondView.Path) : (_folder.Path, view.Path);
        using (Open(folder: first))
        {
            var refusal = Assert.Throws<DataFolderInUseException>(() => Open(folder: second));
            // The file is named by the path of the second game and the folder by that of the
            // first. Since the view numbers the disk otherwise, the claim looks like one copied
            // from another folder, and the message says what to do in either case.
            Assert.Equal(
                $"{Path.Combine(second, "preferences.lock")} says that the game is running as process {Environment.ProcessId} with "
                    + $"the data folder {first}. If this folder is a copy of that one, remove the copied preferences.lock; or close "
                    + "that game, or choose another folder with --data-dir.",
                refusal.Message);
        }

        AssertTakesTheFolder(() => FileCalls.ForThisSystem(), second);
    }

    /// <summary>A deep folder, or one named in letters that the lock file escapes, makes a long lock file.</summary>
    [Theory]
    [InlineData("long-folder-name-of-the-player-", 30)]
    [InlineData("游戏存档游戏存档游戏存档游戏存档游戏存档", 7)]
    public void A_lock_file_of_a_folder_with_a_long_path_keeps_a_second_game_out(string name, int depth)
    {
        // The first row nests 31 letters 30 times, about 960 with the separators. The second nests
        // 20 letters 7 times: 140 letters, but 840 bytes once each is written as a six-character
        // escape. The claim holds the path, so a reader with a short limit would see it cut.
        var folder = Directory.CreateDirectory(Path.Combine([_folder.Path, .. Enumerable.Repeat(name, depth)])).FullName;
        AssertTakesTheFolder(() => new FailingFileCalls(FileCall.Flock, name, Errno.ENOLCK), folder);
    }

    /// <summary>
    /// A second name does not alter the verdict: the same claims keep a game out or let it in as
    /// they would without the link. What is added is that the other name must keep its content.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"machine": "another", "boot": "another"}""", true)]
    [InlineData("""{"process": 2000000000}""", false)]
    [InlineData("""{"boot": "another"}""", true)]
    [InlineData("""{"boot": "another", "pidNamespace": "pid:[1]"}""", false)]
    public void A_lock_file_with_a_second_name_is_read_and_keeps_a_second_game_out_while_its_game_may_run(string changes, bool keepsOut)
    {
        string claim;
        // Altered after the claim is read and written back below, so the file is complete before
        // the link is made and both names share it.
        using (Open(calls: RefusingLocks()))
            claim = Changed(File.ReadAllText(LockFile), changes);
        File.WriteAllText(LockFile, claim);
        // As a backup that links the files it keeps to the ones that it found.
        var kept = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder.Path, "backup")).FullName, "preferences.lock");
        Process.Start("ln", [LockFile, kept]).WaitForExit();

        if (keepsOut)
            Assert.Throws<DataFolderInUseException>(() => Open(calls: RefusingLocks()));
        else
            AssertTakesTheFolder(RefusingLocks);
        // Holds also where the folder was taken over: the old lock file has to be replaced by a
        // new one, as writing into it would change the file under its second name.
        Assert.Equal(claim, File.ReadAllText(kept));
    }

    /// <summary>
    /// An error of 0 stands for no injected failure: a folder with a file in it is put at the lock
    /// file's name instead. An owner of -1 leaves the lock file with the user who runs the test.
    /// </summary>
    [Theory]
    [InlineData(FileCall.Open, Errno.ENOSPC, "The folder {0} cannot be locked: No space left on device.")]
    [InlineData(FileCall.Open, Errno.EACCES, "The game may not write in the folder {0}. Allow it, or choose another folder with --data-dir.")]
    [InlineData(FileCall.Rename, Errno.EACCES, "The game may not write in the folder {0}. Allow it, or choose another folder with --data-dir.")]
    [InlineData(FileCall.Rename, Errno.EPERM, "The folder {0} cannot be locked: preferences.lock cannot be moved aside: Operation not permitted.")]
    [InlineData(FileCall.Rename, Errno.EPERM, "The folder {0} cannot be locked: preferences.lock is another user's, and only they may remove it.", 65534)]
    [InlineData(FileCall.Open, 0, "The folder {0} cannot be locked: preferences.lock is a folder that is not empty.")]
    public void A_folder_that_can_be_neither_locked_nor_given_a_lock_file_is_never_written_and_says_why(
        FileCall call, int error, string failure, int lockFileOwner = -1)
    {
        Store(coins: 1);
        var calls = RefusingLocks();
        // A rename is needed only when something must be moved aside, so these rows first plant a
        // claim of an ended game. Without it the injected failure would not be met.
        if (call == FileCall.Rename)
        {
            // The lock file of a game that has ended, which cannot be moved out of the way.
            string claim;
            using (Open(calls: RefusingLocks()))
                claim = File.ReadAllText(LockFile);
            File.WriteAllText(LockFile, Changed(claim, """{"process": 2000000000}"""));
            // Handing a file to another user takes a superuser. Where chown fails, the row is
            // skipped, since the message expected depends on the owner.
            if (lockFileOwner >= 0 && !Ran("chown", $"{lockFileOwner}", LockFile))
                Assert.Skip("Only a superuser can give the lock file to another user.");
        }

        if (error == 0)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(LockFile).FullName, "kept"), "");
        else
            calls.And(call, "preferences.lock", error);

        // The start does not throw: the game can be played, but each save is refused. The reason
        // is told through SaveFailure, and the check looks for it as a part of that text.
        using (var preferences = Open(calls: calls))
        {
            preferences.SetInt("Coin", 2);
            preferences.Save();
            Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is not null, TimeSpan.FromSeconds(20)));
            Assert.Contains(string.Format(failure, _folder.Path), preferences.SaveFailure);
        }

        // Read after the store has closed, so the write at closing was held back as well.
        Assert.Equal(1, (int)Stored(MainFile)["Coin"]!);
    }

    /// <summary>
    /// InEverySave asks for Launches and Id, so a file that parses but lacks one of them is damage.
    /// A sound value in it still wins over the backup: with Coin 3 and no Id, the coins are 3 and
    /// the identifier is the backup's "first". With {} or with arrays the coins fall back to 1.
    /// </summary>
    [Theory]
    [InlineData("{}", 1)]
    [InlineData("""{"Coin": [3], "Launches": [3], "Id": ["planted"]}""", 1)]
    [InlineData("""{"Coin": 3, "Launches": 3}""", 3)]
    [InlineData("""{"Coin": 3, "Launches": "3", "Id": 3}""", 3)]
    public void A_save_without_what_every_save_holds_is_set_aside_and_its_sound_values_are_kept_over_the_backup(string damage, int coins)
    {
        Store(coins: 1);
        Store(coins: 2);
        File.WriteAllText(MainFile, damage);
        using (var preferences = Open(GameShape))
        {
            Assert.Equal((coins, "first"), (preferences.GetInt("Coin"), preferences.GetString("Id")));
            preferences.SetInt("Coin", 4);
        }

        // One more session turns the repaired save into the backup, where its 4 coins and its
        // identifier show that it was written whole and accepted as sound by this start.
        Store(coins: 5);
        Assert.Equal((4, "first"), ((int)Stored(BackupFile)["Coin"]!, (string)Stored(BackupFile)["Id"]!));
        Assert.Equal([damage], DamagedFiles.Select(File.ReadAllText));
    }

    /// <summary>
    /// Each value is legal JSON but not of the kind that GameShape gives its key. -2147483649 is
    /// one below the lowest int, 1e39 is past the largest float of about 3.4e38, and Wins may not
    /// be negative. UnlockedSkin3 gets its kind from the family "Unlocked" that begins its name.
    /// </summary>
    [Theory]
    [InlineData("Coin", "\"565\"")]
    [InlineData("Coin", "565.5")]
    [InlineData("Coin", "1e308")]
    [InlineData("Coin", "99999999999999999999")]
    [InlineData("Coin", "-2147483649")]
    [InlineData("Wins", "-1")]
    [InlineData("UnlockedSkin3", "0.5")]
    [InlineData("Share", "\"0.25\"")]
    [InlineData("Share", "1e39")]
    [InlineData("Record", "5")]
    public void A_value_of_another_kind_than_the_game_writes_under_its_key_is_damage_and_the_backup_keeps_it(string key, string damage)
    {
        // Numbers are doubles here because Snapshot gives them back as such, and the checks below
        // compare the boxed values; an int 1 would not equal 1.0.
        var backup = new Dictionary<string, object>
        {
            ["Coin"] = 1.0,
            ["Wins"] = 1.0,
            ["Launches"] = 1.0,
            ["Id"] = "first",
            ["Share"] = 0.25,
            ["UnlockedSkin3"] = 1.0,
            ["Record"] = "{}",
        };
        File.WriteAllText(BackupFile, JsonSerializer.Serialize(backup));
        // Starts as a copy of the backup, so the main file is sound but for the one key spoiled
        // below. Launches is raised to 2 to show that the other values come from here.
        var main = JsonNode.Parse(File.ReadAllText(BackupFile))!.AsObject();
        (main["Launches"], main["Unknown"], main[key]) = (2, "any", JsonNode.Parse(damage));
        File.WriteAllText(MainFile, main.ToJsonString());

        using (var preferences = Open(GameShape))
        {
            Assert.Equal(backup[key], preferences.Snapshot()[key]);
            Assert.Equal((2, "any"), (preferences.GetInt("Launches"), preferences.GetString("Unknown")));
            // A change is needed for a save at closing. It puts the restored value in the main
            // file, which the next start reads without help from the backup.
            preferences.SetInt("Launches", 3);
        }

        using (var preferences = Open(GameShape))
            Assert.Equal((backup[key], 3), (preferences.Snapshot()[key], preferences.GetInt("Launches")));
        Assert.Equal([main.ToJsonString()], DamagedFiles.Select(File.ReadAllText));
    }

    /// <summary>
    /// The main file lacks its identifier, which the backup could supply. While the backup gives a
    /// read error, a start could not know what is lost, so it must refuse and change nothing.
    /// </summary>
    [Fact]
    public void A_damaged_save_whose_backup_cannot_be_read_is_left_as_it_was_for_a_start_that_can()
    {
        Store(coins: 1);
        Store(coins: 2);
        const string damage = """{"Coin": 3, "Launches": 3}""";
        File.WriteAllText(MainFile, damage);

        var refusal = Assert.Throws<SaveUnreadableException>(
            () => Open(GameShape, new FailingFileCalls(FileCall.Read, "preferences.backup.json", Errno.EIO)));
        Assert.Contains("Nothing has been changed", refusal.Message);
        Assert.Equal(damage, File.ReadAllText(MainFile));
        Assert.Empty(DamagedFiles);

        // The same files without the read error: coins from the main file, the identifier from the
        // backup. The copy is made now and was not made by the refused start.
        using var preferences = Open(GameShape);
        Assert.Equal((3, "first"), (preferences.GetInt("Coin"), preferences.GetString("Id")));
        Assert.Equal([damage], DamagedFiles.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData(FileCall.Sync, Errno.EIO, "The disk that holds the folder FOLDER failed (Input/output error). Check the disk, or choose another folder with --data-dir.")]
    [InlineData(FileCall.Sync, Errno.ENOSPC, "The disk that holds the folder FOLDER is full. Make room on it, and saving goes on.")]
    [InlineData(FileCall.Open, Errno.EROFS, "The folder FOLDER is on a disk that cannot be written. Choose another folder with --data-dir.")]
    [InlineData(FileCall.Open, Errno.EACCES, "The game may not write in the folder FOLDER. Allow it, or choose another folder with --data-dir.")]
    [InlineData(FileCall.Open, Errno.EPERM, "The game may not write in the folder FOLDER. Allow it, or choose another folder with --data-dir.")]
    public void A_write_that_fails_keeps_the_old_save_and_names_its_cause_until_a_write_succeeds(
        FileCall call, int error, string? cause = null)
    {
        Store(coins: 1);
        // The failure strikes once, so the same store can show both sides: the old save kept with
        // its cause named, then the cause withdrawn after a write that succeeds.
        using (var preferences = Open(calls: new FailingFileCalls(call, "preferences.tmp", error, times: 1)))
        {
            preferences.SetInt("Coin", 2);
            preferences.Save();
            // The second change must wait for this. If both changes went out together, the next
            // wait would pass at once, as SaveFailure is null before the first failure too.
            Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is not null, TimeSpan.FromSeconds(20)));
            cause = cause?.Replace("FOLDER", _folder.Path);
            Assert.Contains(cause ?? Marshal.GetPInvokeErrorMessage(error), preferences.SaveFailure);
            Assert.Equal(1, (int)Stored(MainFile)["Coin"]!);

            preferences.SetInt("Coin", 3);
            preferences.Save();
            Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is null, TimeSpan.FromSeconds(20)));
        }

        Assert.Equal(3, (int)Stored(MainFile)["Coin"]!);
        // One line for the failure and none for the recovery.
        Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Each_write_is_on_disk_before_it_replaces_the_save_and_the_folder_is_synced_after()
    {
        Store(coins: 1);
        // An error of 0 on an empty name injects no failure. The object is used for its list of
        // synced names.
        var calls = new FailingFileCalls(FileCall.Sync, "", 0);
        Store(coins: 2, calls);
        Assert.NotEmpty(calls.Synced);
        // Read in pairs: the temporary file, then the folder. A sync of the file after the
        // folder's, a missing folder sync or an odd count breaks a pair and fails. Without the
        // second sync the rename could be lost in a power cut.
        Assert.All(calls.Synced.Chunk(2), pair => Assert.Equal(["preferences.tmp", Path.GetFileName(_folder.Path)], pair));
    }

    /// <summary>
    /// Where the link alone fails, the backup is copied, so after sessions 3 and 4 it holds 3.
    /// Where the copy fails too, at its sync or its open, the backup stays at 1 from before, and
    /// the main file still reaches 4.
    /// </summary>
    [Theory]
    [InlineData(FileCall.Link, Errno.EPERM, 3)]
    [InlineData(FileCall.Link, Errno.ENOSPC, 3)]
    [InlineData(FileCall.Link, Errno.EMLINK, 3)]
    [InlineData(FileCall.Link | FileCall.Sync, Errno.EIO, 1)]
    [InlineData(FileCall.Link | FileCall.Open, Errno.ENOSPC, 1)]
    public void A_backup_that_cannot_be_linked_is_copied_and_no_failure_of_it_stops_the_save(FileCall call, int error, int backupCoins)
    {
        Store(coins: 1);
        Store(coins: 2);
        Store(coins: 3, new FailingFileCalls(call, "preferences.backup.tmp", error));
        Store(coins: 4, new FailingFileCalls(call, "preferences.backup.tmp", error));

        Assert.Equal((4, backupCoins), ((int)Stored(MainFile)["Coin"]!, (int)Stored(BackupFile)["Coin"]!));
        // A copy that failed midway must not leave its temporary file. A failed backup is not
        // reported either, as the save itself succeeded.
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
        Assert.Empty(_errors.ToString());
    }

    [Fact]
    public void On_a_real_disk_without_hard_links_every_session_is_saved_with_the_one_before_as_its_backup()
    {
        // Uses a disk that has no hard links of its own accord, so the copy is tested without
        // injected errors. After four sessions the main file holds 4 and the backup 3.
        using var disk = new ExfatFolder();
        for (var coins = 1; coins <= 4; coins++)
            Store(coins, folder: disk.Path);

        Assert.Equal((4, 3), ((int)Stored(Path.Combine(disk.Path, "preferences.json"))["Coin"]!,
            (int)Stored(Path.Combine(disk.Path, "preferences.backup.json"))["Coin"]!));
        Assert.Empty(Directory.GetFiles(disk.Path, "*.tmp"));
        Assert.Empty(_errors.ToString());
    }

    [Fact]
    public void A_save_that_would_grow_past_what_is_read_back_is_not_written_and_says_why()
    {
        var start = "{\"Launches\":1,\"Id\":\"first\",\"Coin\":1,\"Record\":\"";
        // Fills the file to exactly MaxBytes: the start, the letters and the two closing
        // characters. All are ASCII, so characters count as bytes. The long text is under a key
        // that the game uses and so cannot be left out.
        var text = start + new string('x', PreferencesFile.MaxBytes - start.Length - 2) + "\"}";
        File.WriteAllText(MainFile, text);
        using (var preferences = Open(GameShape))
        {
            // From 1 to 10 adds one digit, which is one byte past the limit.
            preferences.SetInt("Coin", 10);
            preferences.Save();
            Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is not null, TimeSpan.FromSeconds(20)));
            Assert.Equal(
                $"preferences.json in the folder {_folder.Path} would grow longer than the game can read back, so nothing more is saved over it.",
                preferences.SaveFailure);
        }

        // The file of exactly MaxBytes is still read and is not damage, and closing has not
        // written over it.
        using var again = Open(GameShape);
        Assert.Equal(1, again.GetInt("Coin"));
        Assert.Empty(DamagedFiles);
    }

    [Fact]
    public void A_save_that_would_grow_past_what_is_read_back_leaves_out_what_the_game_does_not_use_and_keeps_it_aside()
    {
        Store(coins: 1);
        Store(coins: 2);
        var start = "{\"Launches\":1,\"Id\":\"first\",\"Coin\":3,\"Unknown\":\"";
        // The same exact size, but the bulk is under a key that GameShape does not know, so it can
        // be dropped to make room for the game's own values.
        var text = start + new string('x', PreferencesFile.MaxBytes - start.Length - 2) + "\"}";
        File.WriteAllText(MainFile, text);
        using (var preferences = Open(GameShape))
        {
            preferences.SetInt("Coin", 10);
            // A second change after the first: the save must go on working once the unknown key
            // has been left out.
            preferences.SetInt("Coin", 11);
        }

        Assert.Equal(11, (int)Stored(MainFile)["Coin"]!);
        Assert.Null(Stored(MainFile)["Unknown"]);
        // The full file, with 3 coins, went to the damaged name and not into the backup, which
        // keeps the 1 of the session before.
        Assert.Equal(1, (int)Stored(BackupFile)["Coin"]!);
        Assert.Equal([text], DamagedFiles.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("emoji")]
    [InlineData("many keys")]
    [InlineData("numbers written short")]
    public void Whatever_the_save_reads_it_writes_again(string kind)
    {
        // Each kind is near the size limit as stored and would pass it if written less tightly.
        // The emoji take 3.6 million bytes, or 10.8 million escaped. The keys take 12 bytes each,
        // about 4.08 million, and the short numbers 14 each, about 4.06 million.
        var values = kind switch
        {
            // Written escaped, each would take 12 bytes in place of 4.
            "emoji" => $"\"Emoji\": \"{string.Concat(Enumerable.Repeat("😀", 900_000))}\"",
            // Indented, each would take 4 bytes more.
            "many keys" => string.Join(",", Enumerable.Range(0, 340_000).Select(number => $"\"k{number:D6}\":1")),
            // Written in full, each would take 3 bytes more.
            _ => string.Join(",", Enumerable.Range(0, 290_000).Select(number => $"\"k{number:D6}\":1e5")),
        };
        File.WriteAllText(MainFile, $$"""{"Launches":1,"Id":"first","Coin":1,{{values}}}""");
        Dictionary<string, object> read;
        using (var preferences = Open(GameShape))
        {
            read = preferences.Snapshot();
            preferences.SetInt("Coin", 2);
            preferences.Save();
            // Ends on either outcome, so a refused save fails at the next line with its reason and
            // not by running out of time. Reading the file while it is polled works because a save
            // replaces it whole.
            Assert.True(SpinWait.SpinUntil(
                () => preferences.SaveFailure is not null || (int)Stored(MainFile)["Coin"]! == 2, TimeSpan.FromSeconds(20)));
            Assert.Null(preferences.SaveFailure);
        }

        using var again = Open(GameShape);
        // The count covers the rows of many keys. The emoji are compared as text; in the other
        // rows both sides are null.
        Assert.Equal(read.Count, again.Snapshot().Count);
        Assert.Equal(read.GetValueOrDefault("Emoji"), again.Snapshot().GetValueOrDefault("Emoji"));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    public void A_folder_moved_or_deleted_under_the_game_is_never_made_again_and_every_file_goes_where_its_lock_is(string fate)
    {
        var (folder, moved) = (Path.Combine(_folder.Path, "data"), Path.Combine(_folder.Path, "data.old"));
        // The folder does not exist yet, so this start makes it. The test then shows that it is
        // made at the start and not again later.
        using var preferences = new StoredPreferences(folder, SaveShape.Any, _errors);
        preferences.SetInt("Coin", 1);
        preferences.Save();
        // The first save has to be on disk before the folder is moved or deleted, or it could
        // still be under way at that moment.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, "preferences.json")), TimeSpan.FromSeconds(20)));
        if (fate == "moved")
            Directory.Move(folder, moved);
        else
            Directory.Delete(folder, recursive: true);

        var journal = Path.Combine(folder, "journal.jsonl");
        preferences.SetInt("Coin", 2);
        preferences.Save();
        if (fate == "moved")
        {
            // Given the old path, but the line lands in the moved folder: the files follow the
            // folder that the game holds and not the name it once had.
            RegularFiles.Append(journal, "line\n"u8);
            Assert.Equal("line\n", File.ReadAllText(Path.Combine(moved, "journal.jsonl")));
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(moved, "preferences.json"))
                && (int)Stored(Path.Combine(moved, "preferences.json"))["Coin"]! == 2, TimeSpan.FromSeconds(20)));
            // The lock moved along with the folder, so a start under the new name is refused while
            // this game runs.
            Assert.Throws<DataFolderInUseException>(() => Open(folder: moved));
        }
        else
        {
            // There is no folder left to write to. Appending throws at once, while the save tells
            // its failure through SaveFailure.
            Assert.Throws<IOException>(() => RegularFiles.Append(journal, "line\n"u8));
            Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is not null, TimeSpan.FromSeconds(20)));
            Assert.Equal($"The folder {_folder.Path}/data has been deleted.", preferences.SaveFailure);
        }

        // Holds for both fates: neither the journal nor the save has made the old name again.
        Assert.False(Path.Exists(folder));
    }

    [Fact]
    public void A_folder_that_can_be_written_but_not_read_takes_every_save_and_keeps_a_second_game_out()
    {
        Store(coins: 1);
        // Opening the folder fails for this game, so it can neither lock nor sync it in the usual
        // way. It must save all the same, and without a report.
        var preferences = Open(GameShape, new FailingFileCalls(FileCall.Open, Path.GetFileName(_folder.Path), Errno.EACCES));
        preferences.SetInt("Coin", 2);
        // The second start can open and lock the folder, as its file calls do not fail. The lock
        // file is what turns it away.
        Assert.Throws<DataFolderInUseException>(() => Open());
        preferences.Dispose();

        // Read after closing, so the last write is covered too.
        Assert.Null(preferences.SaveFailure);
        Assert.Equal((2, 1), ((int)Stored(MainFile)["Coin"]!, (int)Stored(BackupFile)["Coin"]!));
        Assert.Empty(_errors.ToString());
    }

    [Theory]
    [InlineData("file", "DATA is a file, not a folder. Move it away, or choose another folder with --data-dir.")]
    [InlineData("file above", "DATA is a file, not a folder. Move it away, or choose another folder with --data-dir.")]
    [InlineData("link to nothing", "DATA is a symbolic link to HERE/nowhere, which is not there. Make that folder, or choose another folder with --data-dir.")]
    [InlineData("link with a format character", "DATA is a symbolic link to /no?where, which is not there. Make that folder, or choose another folder with --data-dir.")]
    [InlineData("loop", "The way to the folder HERE/loop/data goes round a loop of symbolic links at HERE/loop. Mend that link, or choose another folder with --data-dir.")]
    [InlineData("long name", "A name on the way to the folder …nnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnn is longer than the disk allows. Choose another folder with --data-dir.")]
    [InlineData("long path", "The path of the folder …nnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnn is longer than the system allows. Choose another folder with --data-dir.")]
    [InlineData("folder at the temporary file", "A folder named preferences.tmp stands in the folder DATA, where the game writes a file. Remove it, and saving goes on.")]
    [InlineData("damaged save, ENOSPC", "preferences.json in the folder DATA is damaged and cannot be set aside (No space left on device), so nothing is saved over it. Make room on the disk, and start the game again.")]
    [InlineData("damaged save, EACCES", "preferences.json in the folder DATA is damaged and cannot be set aside (Permission denied), so nothing is saved over it. Allow the game to write in that folder, or choose another folder with --data-dir.")]
    [InlineData("damaged save, EROFS", "preferences.json in the folder DATA is damaged and cannot be set aside (Read-only file system), so nothing is saved over it. Start the game again once that disk can be written.")]
    [InlineData(nameof(Errno.ENOSPC), "The disk that holds the folder DATA is full. Make room on it, and saving goes on.")]
    [InlineData(nameof(Errno.EDQUOT), "Your share of the disk that holds the folder DATA is used up. Make room in it, and saving goes on.")]
    [InlineData(nameof(Errno.EIO), "The disk that holds the folder DATA failed (Input/output error). Check the disk, or choose another folder with --data-dir.")]
    [InlineData(nameof(Errno.EROFS), "The folder DATA is on a disk that cannot be written. Choose another folder with --data-dir.")]
    [InlineData(nameof(Errno.EACCES), "The game may not write in the folder DATA. Allow it, or choose another folder with --data-dir.")]
    [InlineData(nameof(Errno.ENXIO), "preferences.tmp in the folder DATA could not be written: No such device or address.")]
    public void Every_cause_names_what_stands_in_the_way_and_what_to_do_and_play_goes_on(string cause, string sentence)
    {
        // DATA in the expected sentences stands for this path and HERE for the temporary folder
        // above it. Some cases below move the path further down, while the sentence still names
        // the place where the trouble lies.
        var folder = Path.Combine(_folder.Path, "data");
        var calls = FileCalls.ForThisSystem();
        switch (cause)
        {
            case "file":
                File.WriteAllText(folder, "");
                break;
            // The file is at "data" and the folder asked for is below it. The message must name
            // the file, as that is what the player has to move.
            case "file above":
                File.WriteAllText(folder, "");
                folder = Path.Combine(folder, "below");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(folder, "nowhere");
                break;
            case "link with a format character":
                File.CreateSymbolicLink(folder, "/no\u202Ewhere");
                break;
            // A link that points to itself, so resolving any path through it fails. The sentence
            // names both the folder and the link to mend.
            case "loop":
                File.CreateSymbolicLink(Path.Combine(_folder.Path, "loop"), "loop");
                folder = Path.Combine(_folder.Path, "loop", "data");
                break;
            // 300 letters, where Linux file systems commonly allow a name of 255 bytes.
            case "long name":
                folder = Path.Combine(_folder.Path, new string('n', 300));
                break;
            case "long path":
                // Each name fits on the disk.
                folder = Path.Combine([_folder.Path, .. Enumerable.Repeat(new string('n', 200), 21)]);
                break;
            case "folder at the temporary file":
                Directory.CreateDirectory(Path.Combine(folder, "preferences.tmp"));
                break;
            // The save is cut short, and opening the name it should be kept under fails with the
            // error named after the prefix. As the damage cannot be kept, the file may not be
            // overwritten.
            case var damaged when damaged.StartsWith("damaged save, ", StringComparison.Ordinal):
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "preferences.json"), """{"Coin": 1""");
                calls = new FailingFileCalls(FileCall.Open, "preferences.damaged-1.json", ErrorNamed(damaged["damaged save, ".Length..]));
                break;
            // The remaining rows are names of errors, which strike when the temporary file is
            // opened. A new row with a misspelt name ends here and fails in ErrorNamed.
            default:
                calls = new FailingFileCalls(FileCall.Open, "preferences.tmp", ErrorNamed(cause));
                break;
        }

        // Must not throw for any of the causes; the failure is told through SaveFailure once a
        // save is tried.
        using var preferences = new StoredPreferences(folder, SaveShape.Any, _errors, calls);
        preferences.SetInt("Coin", 1);
        preferences.Save();
        Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is not null, TimeSpan.FromSeconds(20)));
        Assert.Equal(sentence.Replace("DATA", $"{_folder.Path}/data").Replace("HERE", _folder.Path), preferences.SaveFailure);
        // Null for the damaged saves as well: with nothing set aside, there is no kept file to
        // tell the player about.
        Assert.Null(preferences.Recovery);

        static int ErrorNamed(string name) => (int)typeof(Errno).GetField(name)!.GetValue(null)!;
    }

    [Fact]
    public void A_write_that_fails_in_the_held_folder_names_its_own_error_though_a_file_now_has_the_folder_s_old_name()
    {
        var (folder, moved) = (Path.Combine(_folder.Path, "data"), Path.Combine(_folder.Path, "data.old"));
        // No number of times is given, so each sync of the temporary file fails for the whole
        // test, the one at closing included.
        var calls = new FailingFileCalls(FileCall.Sync, "preferences.tmp", Errno.ENOSPC);
        using var preferences = new StoredPreferences(folder, SaveShape.Any, _errors, calls);
        // The store holds the folder that has been moved. With a plain file now at the old name, a
        // look at that name alone would blame the file, although the write failed for want of
        // room.
        Directory.Move(folder, moved);
        File.WriteAllText(folder, "");
        preferences.SetInt("Coin", 1);
        preferences.Save();
        Assert.True(SpinWait.SpinUntil(() => preferences.SaveFailure is not null, TimeSpan.FromSeconds(20)));
        Assert.Equal($"The disk that holds the folder {_folder.Path}/data is full. Make room on it, and saving goes on.", preferences.SaveFailure);
        Assert.Contains(preferences.SaveFailure!, _errors.ToString());
    }

    [Theory]
    [InlineData(FileCall.Read, Errno.EIO, "try again once the disk reads")]
    [InlineData(FileCall.Open, Errno.EMFILE, "try again once the disk reads")]
    [InlineData(FileCall.Open, Errno.EACCES, "allow the game to read it")]
    [InlineData(FileCall.Open, Errno.EPERM, "allow the game to read it")]
    public void A_save_that_cannot_be_read_is_read_again_and_never_taken_for_damage(FileCall call, int error, string advice)
    {
        Store(coins: 1);
        Store(coins: 2);
        // Two failures and then success: a start has to try at least three times before it gives
        // up.
        using (var preferences = Open(calls: new FailingFileCalls(call, "preferences.json", error, times: 2)))
            Assert.Equal(2, preferences.GetInt("Coin"));

        // Here the error does not pass, so the start is refused. Taking the file for damaged would
        // restore the older backup over a save that may be sound.
        var refusal = Assert.Throws<SaveUnreadableException>(() => Open(calls: new FailingFileCalls(call, "preferences.json", error)));
        Assert.Contains($"{Marshal.GetPInvokeErrorMessage(error)}. Nothing has been changed; {advice}, or choose", refusal.Message);
        Assert.Equal(2, (int)Stored(MainFile)["Coin"]!);
        Assert.Empty(DamagedFiles);
    }

    /// <summary>A name that turns the words after it around reaches the terminal as a mark that the player can read.</summary>
    [Fact]
    public void A_save_that_cannot_be_read_is_named_without_what_would_turn_the_words_around()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_folder.Path, "d\u202Eevil")).FullName;
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"Coin": 1}""");

        // The save is sound, and the failure is injected at the read, so the refusal comes from
        // the error and not from the odd folder name.
        var refusal = Assert.Throws<SaveUnreadableException>(
            () => Open(folder: folder, calls: new FailingFileCalls(FileCall.Read, "preferences.json", Errno.EACCES)));
        Assert.Equal(
            $"The save {_folder.Path}/d?evil/preferences.json could not be read: Permission denied. Nothing has been changed; "
                + "allow the game to read it, or choose another folder with --data-dir.",
            refusal.Message);
    }

    /// <summary>
    /// The link goes to a file outside the folder. Following it for a write would change that file,
    /// and renaming it into the backup's place would leave a link where a save should be.
    /// </summary>
    [Theory]
    [InlineData("preferences.tmp")]
    [InlineData("preferences.backup.json")]
    [InlineData("preferences.json")]
    public void A_planted_link_is_never_followed_nor_kept_as_the_backup(string name)
    {
        Store(coins: 1);
        Store(coins: 2);
        using var outside = new TempFolder();
        var target = Path.Combine(outside.Path, "target.json");
        File.WriteAllText(target, """{"Coin": 9}""");
        // Does nothing for preferences.tmp, which is not there after a closed session; the other
        // two names have to be freed for the link.
        File.Delete(Path.Combine(_folder.Path, name));
        File.CreateSymbolicLink(Path.Combine(_folder.Path, name), target);

        // Two sessions are needed. The first replaces whatever stands at the main file and the
        // temporary file, the second turns that save into the backup, so all three names have been
        // written once.
        Store(coins: 3);
        Store(coins: 4);
        Assert.Equal("""{"Coin": 9}""", File.ReadAllText(target));
        Assert.All([MainFile, BackupFile], path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Equal((4, 3), ((int)Stored(MainFile)["Coin"]!, (int)Stored(BackupFile)["Coin"]!));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link to a device")]
    [InlineData("huge")]
    public void A_save_that_is_no_file_or_longer_than_any_is_set_aside_at_once(string kind)
    {
        Store(coins: 1);
        Store(coins: 2);
        File.Delete(MainFile);
        Plant(MainFile, kind);
        // Opened with a time limit, since opening a pipe that no one writes to blocks, and reading
        // /dev/zero does not end. The start must see what kind of file it is before it reads.
        using (var preferences = OpenInTime())
            Assert.Equal(1, preferences.GetInt("Coin"));
        Assert.Single(DamagedFiles);
        // Anchored at both ends, so it also proves that there was one report. The middle is left
        // open because each kind is described in its own words.
        Assert.Matches(
            $@"^preferences\.json is [a-z ]+\. It has been kept as preferences\.damaged-1\.json in {Regex.Escape(_folder.Path)}\.$",
            _errors.ToString().Trim());
    }

    /// <summary>
    /// Whatever stands at the lock file's name must be cleared for a real claim, both where the
    /// folder can be locked and where it cannot.
    /// </summary>
    [Theory]
    [InlineData("pipe", false)]
    [InlineData("folder", false)]
    [InlineData("link to a device", false)]
    [InlineData("link to nothing", false)]
    [InlineData("pipe", true)]
    [InlineData("folder", true)]
    [InlineData("link to a device", true)]
    [InlineData("link to nothing", true)]
    public void A_lock_file_that_cannot_be_used_still_keeps_a_second_game_out(string kind, bool inUnreadableFolder)
    {
        FileCalls Calls() => inUnreadableFolder ? Unreadable() : FileCalls.ForThisSystem();
        Plant(LockFile, kind);
        // The time limit is for the pipe and the device, where a plain read would wait or go on
        // without end.
        using (OpenInTime(Calls()))
            Assert.Throws<DataFolderInUseException>(() => Open(calls: Calls()));
        Open(calls: Calls()).Dispose();
        // Stays missing if the claim replaced the dangling link; a write through the link would
        // have created it.
        Assert.False(Path.Exists(LockFile + ".gone"));
    }

    /// <summary>
    /// Puts something other than a usual file at a path that must be free, as mkfifo and the link
    /// calls fail on a name that is taken.
    /// </summary>
    private static void Plant(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                // The target's name is relied on by the tests, which check that nothing has been
                // made there.
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            // The object is sound JSON, but the spaces before its last brace make it longer than
            // MaxBytes, so its length is the one thing wrong. Any kind without a case of its own
            // ends up here.
            default:
                File.WriteAllText(path, """{"Coin": 3""" + new string(' ', PreferencesFile.MaxBytes) + "}");
                break;
        }
    }

    /// <summary>
    /// Tells whether the program ended with 0. Its error output is redirected so that a refusal,
    /// which the caller treats as a reason to skip, does not appear among the test's results.
    /// </summary>
    private static bool Ran(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        run.WaitForExit();
        return run.ExitCode == 0;
    }

    /// <summary>
    /// Throws if the file is missing or is not JSON, so a poll has to check that the file exists
    /// before it calls this.
    /// </summary>
    private static JsonNode Stored(string path) => JsonNode.Parse(File.ReadAllText(path))!;

    /// <summary>A lock file with the fields of <paramref name="changes"/> in place of its own; a null one is left out.</summary>
    private static string Changed(string claim, string changes)
    {
        var changed = JsonNode.Parse(claim)!.AsObject();
        foreach (var (field, value) in JsonNode.Parse(changes)!.AsObject())
        {
            // A null in the changes means that the field is absent, which differs from an empty
            // text. Changing {"process": 5, "machine": "a"} by {"machine": null} leaves
            // {"process": 5}.
            if (value is null)
                changed.Remove(field);
            else
                changed[field] = value.DeepClone();
        }

        return changed.ToJsonString();
    }

    /// <summary>A start that hangs fails the test rather than the run.</summary>
    private StoredPreferences OpenInTime(FileCalls? calls = null)
    {
        // Runs on another thread so that the test can stop waiting for it. A start that does hang
        // is left behind on that thread.
        var opening = Task.Run(() => Open(calls: calls));
        Assert.True(opening.Wait(TimeSpan.FromSeconds(20)), "The start hangs.");
        return opening.Result;
    }

    /// <summary>
    /// Without arguments this is a start with real file calls and a shape that gives no key a kind
    /// and asks for none. The caller owns the store and has to close it before another may open the
    /// same folder.
    /// </summary>
    private StoredPreferences Open(SaveShape? shape = null, FileCalls? calls = null, string? folder = null) =>
        new(folder ?? _folder.Path, shape ?? SaveShape.Any, _errors, calls ?? FileCalls.ForThisSystem());

    /// <summary>As on a network disk without its lock service, which refuses to lock anything.</summary>
    private FailingFileCalls RefusingLocks() =>
        new(FileCall.Flock, Path.GetFileName(_folder.Path), Errno.ENOLCK);

    /// <summary>As a folder that can be written but not read, which cannot be locked either.</summary>
    private FailingFileCalls Unreadable(string? folder = null) =>
        new(FileCall.Open, Path.GetFileName(folder ?? _folder.Path), Errno.EACCES);

    /// <summary>A start that takes the folder, and then keeps a second game out.</summary>
    private void AssertTakesTheFolder(Func<FileCalls> calls, string? folder = null)
    {
        // Asks for new file calls at each start, so a failure limited to a number of times is not
        // used up by the first. The folder is given back at the end.
        using (Open(calls: calls(), folder: folder))
            Assert.Throws<DataFolderInUseException>(() => Open(calls: calls(), folder: folder));
    }

    /// <summary>
    /// Saves while the game stays open, for tests in which it must go on holding the folder. It
    /// returns once the file on disk shows the coins, so what follows can count on the write, and
    /// on the look at the lock file that came with it.
    /// </summary>
    private void StoreSoon(StoredPreferences preferences, int coins)
    {
        preferences.SetInt("Coin", coins);
        preferences.Save();
        Assert.True(SpinWait.SpinUntil(
            () => File.Exists(MainFile) && (int?)Stored(MainFile)["Coin"] == coins, TimeSpan.FromSeconds(20)), "It is not saved.");
    }

    /// <summary>
    /// Plays one whole session: open, change, close. Closing writes the save and turns the one
    /// before into the backup, so Store(1) and Store(2) leave 2 in the main file and 1 in the
    /// backup. Launches and Id are set because GameShape calls a save without them damaged.
    /// </summary>
    private void Store(int coins, FileCalls? calls = null, string? folder = null)
    {
        using var preferences = Open(GameShape, calls, folder);
        preferences.SetInt("Coin", coins);
        preferences.SetInt("Launches", 1);
        preferences.SetString("Id", "first");
    }
}
