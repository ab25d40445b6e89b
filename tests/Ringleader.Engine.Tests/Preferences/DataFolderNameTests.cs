namespace Ringleader.Engine.Tests;

/// <summary>
/// A folder named in bytes that are not UTF-8 reaches the save with each such byte as a lone surrogate. No file call can
/// reach it by that name, so the save refuses it rather than make a folder that only looks like it.
/// </summary>
public sealed class DataFolderNameTests : IDisposable
{
    /// <summary>Stands in the tables for a byte ff of a name, as the program hands it on.</summary>
    private const char Stray = '?';

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("save?", "save?")]
    [InlineData("sa?ve/ringleader", "sa?ve")]
    [InlineData("save\uFFFD?/ringleader", "save\uFFFD?")]
    public void A_folder_named_in_bytes_that_are_not_utf8_is_refused_before_anything_is_made(string name, string refused)
    {
        if (OperatingSystem.IsWindows())
            Assert.Skip("On Windows a lone surrogate is a name like any other.");

        var refusal = Assert.Throws<DataFolderNameException>(() => Open(name.Replace(Stray, '\uDCFF')));
        Assert.Equal(
            $"The name of the folder {_folder.Path}/{refused} holds bytes that are not UTF-8 (shown as ?), and the game can reach a folder "
                + "only by a name in UTF-8. Rename that folder, or choose another folder with --data-dir.",
            refusal.Message);
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Theory]
    [InlineData("save\uFFFD")]
    [InlineData("save\U0001F389")]
    [InlineData("\uFFFD/\uFFFD")]
    public void A_folder_truly_named_with_the_replacement_character_or_a_letter_beyond_the_first_plane_keeps_its_save(string name)
    {
        using (var preferences = Open(name))
            preferences.SetInt("Coin", 777);

        using var again = Open(name);
        Assert.Equal(777, again.GetInt("Coin"));
        Assert.Equal([Path.Combine(_folder.Path, name.Split('/')[0])], Directory.GetDirectories(_folder.Path));
    }

    private StoredPreferences Open(string name) => new(Path.Combine(_folder.Path, name), SaveShape.Any, TextWriter.Null);
}
