/*
 * Checks the file tools on real files: removal, folder copies and edits of the Android manifest.
 * Each test has a temporary folder with the world's data folder inside it, so that files beside
 * the data folder can be made and checked too. The helpers at the end turn short relative names
 * into paths there and write the files.
 */
using System.Xml;

namespace Ringleader.Tests;

public sealed class FileToolTests : IDisposable
{
    private readonly TempFolder _outer = new();
    private readonly World _world;

    public FileToolTests() => _world = new World(
        new HeadlessHost { DataFolder = Directory.CreateDirectory(At("data")).FullName, ErrorOutput = TextWriter.Null });

    public void Dispose()
    {
        // The world goes first, while the data folder it was given still exists.
        _world.Dispose();
        _outer.Dispose();
    }

    /// <summary>
    /// The path is joined to the data folder's name as plain text, so "2/kept" would come out as
    /// data2/kept, a neighbour. The empty path would mean the data folder itself, and is refused.
    /// </summary>
    [Theory]
    [InlineData("/old", true)]
    [InlineData("/nothing", false)]
    [InlineData("", false)]
    [InlineData("/../data2/kept", false)]
    [InlineData("2/kept", false)]
    public void Removal_never_reaches_beyond_the_data_folder(string path, bool removes)
    {
        var (inside, outside) = (Write("data/old/file", ""), Write("data2/kept", ""));

        Assert.Equal(removes, Utils.RemoveFileOrDirectoryRelativePath(path));
        Assert.Equal((!removes, true), (File.Exists(inside), File.Exists(outside)));
    }

    [Fact]
    public void The_manifest_can_be_edited_and_read_back()
    {
        var file = WriteManifest("""
            <manifest xmlns:android="http://schemas.android.com/apk/res/android" package="a.b">
              <application android:networkSecurityConfig="@xml/net" />
            </manifest>
            """);

        Utils.AddManifestNode("id", "1");
        // Saving under an existing name replaces its value, so the 1 added before must read back
        // as 2.
        Utils.SaveAndroidManifestData("id", "2");
        Utils.UpdateAndroidManifestPackageName("c.d");
        Utils.RemoveManifestAttribute();

        Assert.Equal(("2", "c.d"), (Utils.FetchAndroidManifestData("id"), Utils.GetAndroidManifestPackageName()));
        Assert.DoesNotContain("networkSecurityConfig", File.ReadAllText(file));
    }

    [Fact]
    public void A_manifest_cannot_pull_in_another_file()
    {
        // The entity names a file that exists, so a reader that followed it would find its text
        // instead of throwing.
        WriteManifest($"""<!DOCTYPE manifest [<!ENTITY x SYSTEM "{new Uri(Write("secret", "s"))}">]><manifest>&x;</manifest>""");

        Assert.Throws<XmlException>(Utils.GetAndroidManifestPackageName);
    }

    [Fact]
    public void A_folder_is_copied_whole_and_counted()
    {
        Write("from/a", "");
        Write("from/below/b", "text");

        Utils.CopyFolder(At("from"), At("to"), i_Debug: false, i_Overwrite: false);

        // The copied folder counts along with the one below it, which makes two.
        Assert.Equal(("text", 2, 2), (File.ReadAllText(At("to/below/b")), Utils.CopiedFiles, Utils.CopiedFolders));
    }

    private string At(string path) => Path.Combine(_outer.Path, path);

    private string WriteManifest(string text) => Write($"data/{Constants.k_AndroidManifestPath}", text);

    private string Write(string path, string text)
    {
        // Takes the file's own path and makes the folder that holds it, without which the write
        // would fail.
        At(path).CreateDirectoryIfNotExists();
        File.WriteAllText(At(path), text);
        return At(path);
    }
}
