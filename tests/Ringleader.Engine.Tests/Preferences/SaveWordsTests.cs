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

    /// <summary>The card drops a stored sentence longer than this, so no sentence that the game makes may be longer.</summary>
    [Fact]
    public void No_sentence_about_a_damaged_save_is_longer_than_the_longest_that_is_told()
    {
        var folder = "/" + string.Join('/', Enumerable.Repeat("a-long-folder-name", 20));
        var words = new SaveWords(folder);
        var keptAs = Path.Combine(folder, $"preferences.damaged-{int.MaxValue}.json");
        var sentences =
            from isSaveMissing in new[] { false, true }
            from fromSave in new[] { false, true }
            from fromBackup in new[] { false, true }
            from isBackupSound in new[] { false, true }
            select words.Recovered(keptAs, fromSave, fromBackup, isBackupSound, new DateTime(2020, 9, 30, 23, 59, 0), isSaveMissing);
        Assert.All(sentences, sentence => Assert.InRange(sentence.Length, 1, SaveWords.LongestRecovery));
    }
}
