using System.Text;

namespace Ringleader.Engine.Tests;

/// <summary>
/// A save as the game writes it, one key a line, that no longer reads as one whole object: what its lines still hold is kept,
/// the keys of the damaged lines are taken from the save before it, and the player is told what is back and what is lost.
/// </summary>
public sealed class DamagedLinesTests : IDisposable
{
    private static readonly SaveShape Shape = new()
    {
        Keys = new Dictionary<string, StoredKind>
        {
            ["Launches"] = StoredKind.Count,
            ["Id"] = StoredKind.Text,
            ["Coin"] = StoredKind.Count,
            ["Level"] = StoredKind.Count,
            ["Path"] = StoredKind.Text,
            ["Sound"] = StoredKind.Whole,
            ["Wins"] = StoredKind.Count,
        },
        Families = new Dictionary<string, StoredKind> { ["Unlocked"] = StoredKind.Whole },
        InEverySave = ["Launches", "Id"],
        Things =
        [
            new("coins") { Keys = ["Coin"] },
            new("level") { Keys = ["Level"] },
            new("skins") { Families = ["Unlocked"] },
            new("settings") { Keys = ["Sound", "Path"] },
        ],
    };

    private static readonly DateTime BackupMade = DateTime.Today.AddHours(7).AddMinutes(46);

    private readonly TempFolder _folder = new();

    private string MainFile => Path.Combine(_folder.Path, "preferences.json");

    private string BackupFile => Path.Combine(_folder.Path, "preferences.backup.json");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The save before holds 111 coins at level 2, and the save 565 coins at level 12, a path, a second skin and a count of wins.
    /// Only where the damage cannot be named, as past the cut of a file cut short, with no save before it to say, is the
    /// player told that not all could be read; where a line's key cannot be named, only what could be read is said to be as the
    /// player left it, since the save before it may not hold that key; a thing of which some is back and some lost is told as lost.
    /// </summary>
    [Theory]
    [InlineData("path edited by hand", true, 12, @"C:\Old", 1, "Restored from the last good save, made at 07:46: your settings. The rest is as you left it.")]
    [InlineData("path edited by hand", false, 12, "", 1, "All that you have is as you left it, but for what is lost: your settings.")]
    [InlineData("lines ended as on another system", true, 12, @"C:\Old", 1, "Restored from the last good save, made at 07:46: your settings. The rest is as you left it.")]
    [InlineData("id ending in half a character", true, 12, @"D:\Games", 1, "All that you have is as you left it.")]
    [InlineData("cut inside a number", true, 2, @"C:\Old", 0, "Restored from the last good save, made at 07:46: your level, skins and settings. What else could be read is as you left it.")]
    [InlineData("cut inside a number", false, 0, "", 0, "What could be read of your save is as you left it, but for what is lost: your level.")]
    [InlineData("skins edited by hand", true, 12, @"D:\Games", 0, "All that you have is as you left it, but for what is lost: your skins.")]
    [InlineData("text over two lines", true, 12, @"C:\Old", 1, "Restored from the last good save, made at 07:46: your settings. What else could be read is as you left it.")]
    [InlineData("more after the object", false, 12, @"D:\Games", 1, "All that you have is as you left it.")]
    [InlineData("number over two lines", true, 2, @"D:\Games", 1, "Restored from the last good save, made at 07:46: your level. What else could be read is as you left it.")]
    [InlineData("number over two lines", false, 0, @"D:\Games", 1, "What could be read of your save is as you left it, but for what is lost: your level.")]
    [InlineData("comma left out", false, 12, @"D:\Games", 1, "All that you have is as you left it.")]
    [InlineData("comma doubled", false, 12, @"D:\Games", 1, "All that you have is as you left it.")]
    [InlineData("path edited, comma on a line of its own", false, 12, "", 1, "All that you have is as you left it, but for what is lost: your settings.")]
    [InlineData("key over two lines", true, 12, @"D:\Games", 0, "What could be read of your save is as you left it.")]
    [InlineData("zeroed across a line break", false, 0, "", 1, "What could be read of your save is as you left it, but for what is lost: your level.")]
    public void Only_the_keys_of_the_damaged_lines_are_lost_and_the_player_is_told_what_is_back(
        string damage, bool hasBackup, int level, string path, int secondSkin, string told)
    {
        if (hasBackup)
            Store(coins: 111, level: 2, @"C:\Old", sound: 1, "UnlockedA");
        Store(coins: 565, level: 12, @"D:\Games", sound: 0, "UnlockedA", "UnlockedB");
        if (hasBackup)
            File.SetLastWriteTime(BackupFile, BackupMade);
        var damaged = Damaged(File.ReadAllText(MainFile), damage);
        File.WriteAllBytes(MainFile, damaged);

        using (var preferences = Open())
        {
            Assert.Equal(
                (565, level, path, secondSkin, "first"),
                (preferences.GetInt("Coin"), preferences.GetInt("Level"), preferences.GetString("Path"), preferences.GetInt("UnlockedB"),
                    preferences.GetString("Id")));
            Assert.Equal(told, preferences.Recovery?[..preferences.Recovery.IndexOf(" The damaged file is kept as ", StringComparison.Ordinal)]);
            preferences.SetInt("Wins", 5);
        }

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder.Path, "preferences.damaged-1.json")));
        using var again = Open();
        Assert.Null(again.Recovery);
        Assert.Equal((565, level, path), (again.GetInt("Coin"), again.GetInt("Level"), again.GetString("Path")));
    }

    /// <summary>
    /// A block that a failed disk zeroed from within one text to within another leaves one whole object, in which the keys that
    /// stood between them are gone, and no line names them.
    /// </summary>
    [Fact]
    public void A_block_zeroed_from_one_text_into_another_is_told_as_more_than_its_key()
    {
        Store(coins: 565, level: 12, @"D:\Games", sound: 0, "UnlockedA");
        var saved = File.ReadAllText(MainFile);
        var (from, to) = (saved.IndexOf("irst", StringComparison.Ordinal), saved.IndexOf("Games", StringComparison.Ordinal));
        File.WriteAllText(MainFile, saved[..from] + new string('\0', to - from) + saved[to..]);

        using var preferences = Open();
        Assert.Equal((565, 0, ""), (preferences.GetInt("Coin"), preferences.GetInt("Level"), preferences.GetString("Path")));
        Assert.StartsWith("What could be read of your save is as you left it. ", preferences.Recovery);
    }

    /// <summary>A file that is not laid out as the game writes it gives nothing line by line, and the save before it is used whole.</summary>
    [Theory]
    [InlineData("{\"Coin\": 565, \"Launches\": 2, \"Id\": \"first\",\n\"Level\": 12")]
    [InlineData("\"Coin\": 565,\n  \"Id\": \"first\",\n  \"Launches\": 2,\n")]
    public void A_file_of_another_layout_gives_no_line(string damage)
    {
        Store(coins: 111, level: 2, @"C:\Old", sound: 1, "UnlockedA");
        Store(coins: 565, level: 12, @"D:\Games", sound: 0, "UnlockedA", "UnlockedB");
        File.WriteAllText(MainFile, damage);
        using var preferences = Open();
        Assert.Equal((111, 2), (preferences.GetInt("Coin"), preferences.GetInt("Level")));
    }

    private static byte[] Damaged(string saved, string damage)
    {
        var pathLine = "\"Path\": \"D:\\\\Games\",";
        var damaged = damage switch
        {
            "path edited by hand" => saved.Replace(pathLine, "\"Path\": \"C:\\Games\\\","),
            "lines ended as on another system" => saved.Replace(pathLine, "\"Path\": \"C:\\Games\\\",").ReplaceLineEndings("\r\n"),
            "id ending in half a character" => saved.Replace("\"Id\": \"first\",", "\"Id\": \"\\ud800\\\","),
            "cut inside a number" => saved[..(saved.IndexOf("\"Level\": 12", StringComparison.Ordinal) + "\"Level\": 1".Length)],

            // The rest of a text that an editor broke over lines, where a line of it looks like a value; and a line that runs
            // on, so that the whole is not one object.
            "text over two lines" => saved.Replace(pathLine, "\"Path\": \"D:\n  \"Coin\": 999999,\nGames\",")
                .Replace("\"Id\": \"first\",", "\"Id\": \"first\\\","),
            "skins edited by hand" => saved.Replace("\"UnlockedA\": 1,", "\"UnlockedA\": on,").Replace("\"UnlockedB\": 1,", "\"UnlockedB\": on,"),
            "more after the object" => saved + "\n{\n  \"Coin\": 999999\n}",

            // What the first line of a number broken over two holds is a number too, but not the one that was saved.
            "number over two lines" => saved.Replace("\"Level\": 12,", "\"Level\": 1\n2,"),
            "comma left out" => saved.Replace("\"Level\": 12,", "\"Level\": 12"),
            "comma doubled" => saved.Replace(pathLine, pathLine + ","),
            "path edited, comma on a line of its own" => saved.Replace(pathLine, "\"Path\": \"C:\\Games\\\",")
                .Replace("\"Level\": 12,", "\"Level\": 12\n,"),

            // A skin that the save before it does not hold yet, under a key that no line names whole.
            "key over two lines" => saved.Replace("\"UnlockedB\"", "\"Unlock\nedB\""),

            // As a disk that failed leaves a block: the line break between the level and the path is gone with it.
            "zeroed across a line break" => saved.Replace("12,\n  \"Path\": \"D:", "12" + new string('\0', 12)),
            _ => throw new ArgumentException(damage),
        };
        Assert.NotEqual(saved, damaged);
        return Encoding.UTF8.GetBytes(damaged);
    }

    private void Store(int coins, int level, string path, int sound, params string[] unlocked)
    {
        using var preferences = Open();
        preferences.SetInt("Launches", preferences.GetInt("Launches") + 1);
        preferences.SetString("Id", "first");
        preferences.SetInt("Coin", coins);
        preferences.SetInt("Level", level);
        preferences.SetString("Path", path);
        preferences.SetInt("Sound", sound);
        preferences.SetInt("Wins", 4);
        foreach (var skin in unlocked)
            preferences.SetInt(skin, 1);
    }

    private StoredPreferences Open() => new(_folder.Path, Shape, TextWriter.Null);
}
