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

    /// <summary>The end of a long path keeps only whole letters as the player sees them: with their accents, or whole flags.</summary>
    [Theory]
    [InlineData("e\u0301", 30, 23)]
    [InlineData("🇫🇷", 16, 11)]
    [InlineData("👩\u200D👩\u200D👧", 7, 5)]
    public void A_long_path_is_cut_between_whole_letters(string letter, int count, int kept) =>
        Assert.Equal($"…{Repeated(letter, kept)}", SaveWords.PathOf($"/srv/{Repeated(letter, count)}"));

    /// <summary>A letter with more accents than the card has room for is cut among them, so that no path fills the card.</summary>
    [Fact]
    public void A_letter_longer_than_the_room_is_cut_among_its_marks() =>
        Assert.Equal($"…{new string('\u0301', 47)}", SaveWords.PathOf($"/srv/e{new string('\u0301', 50)}"));

    [Theory]
    [InlineData("ringleader é 😀", "ringleader é 😀")]
    [InlineData("another\u202Eevil", "another?evil")]
    [InlineData("zero\u200Bwidth", "zero?width")]
    [InlineData("clear\u001b[2J", "clear?[2J")]
    [InlineData("two\u2028lines\r\n", "two?lines??")]
    [InlineData("another\U000E0041evil\U000E007F", "another?evil?")]
    [InlineData("beam\U0001D173\U0001D17Aslur", "beam??slur")]
    [InlineData("a\u200Eb\u2067c\u2069d\u061Ce\uFEFFf\u00ADg\u2060h\u206Ai", "a?b?c?d?e?f?g?h?i")]
    [InlineData("\u0645\u06CC\u200C\u0634\u0648\u062F", "\u0645\u06CC\u200C\u0634\u0648\u062F")]
    [InlineData("क्\u200Dष 👩\u200D💻 \u0600\u0661\u0662 \u1820\u180E\u1821", "क्\u200Dष 👩\u200D💻 \u0600\u0661\u0662 \u1820\u180E\u1821")]
    public void Text_read_from_a_file_is_shown_without_what_turns_or_hides_its_words_but_with_what_its_script_needs(
        string text, string shown) => Assert.Equal(shown, SaveWords.Shown(text));

    /// <summary>Half of a letter beyond the first 65,536, which a test's data would not carry whole.</summary>
    [Fact]
    public void Half_a_letter_is_shown_as_unreadable() => Assert.Equal("half?, ?half", SaveWords.Shown("half\uD83D, \uDE00half"));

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
            from flags in Enumerable.Range(0, 64)
            select words.Recovered(keptAs, new Salvage(
                [.. things.Where((_, at) => split[at] == 1)], [.. things.Where((_, at) => split[at] == 2)], IsPartUnread: (flags & 1) > 0,
                IsSavePartUnnamed: (flags & 32) > 0, FromSave: (flags & 2) > 0, FromBackup: (flags & 4) > 0, IsBackupSound: (flags & 8) > 0,
                new DateTime(2020, 9, 30, 23, 59, 0), IsSaveMissing: (flags & 16) > 0));
        Assert.All(sentences, sentence => Assert.InRange(sentence.Length, 1, SaveWords.LongestRecovery));
    }

    private static string Repeated(string text, int count) => string.Concat(Enumerable.Repeat(text, count));
}
