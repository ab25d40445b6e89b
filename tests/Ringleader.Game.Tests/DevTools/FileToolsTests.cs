/*
 * Runs the tools that delete folders, edit the Android manifest and compare version lists against
 * real files in a temporary folder. The constructor makes a data folder inside it and a World
 * whose host points there, which is where the tools' relative paths lead. xUnit creates a new
 * instance for each test case, so no case sees the files of another. Dispose ends the world before
 * its folder goes.
 */
using System.Xml;

namespace Ringleader.Tests;

public sealed class FileToolsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _data;
    private readonly World _world;

    public FileToolsTests()
    {
        _data = Directory.CreateDirectory(Path.Combine(_folder.Path, "data")).FullName;
        _world = new World(new HeadlessHost { DataFolder = _data, ErrorOutput = TextWriter.Null });
    }

    public void Dispose()
    {
        _world.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("/inner", true)]
    [InlineData("/../data-beside", false)]
    [InlineData("-beside", false)]
    [InlineData("/link/kept", false)]
    [InlineData("/", false)]
    [InlineData("/inner\0", false)]
    public void Deleting_never_leaves_the_data_folder(string path, bool deletes)
    {
        // The folder to be kept lies beside the data folder and its name begins with the same
        // letters. The refused paths try to climb out, to continue the folder's name as plain text
        // ("data" + "-beside"), to pass through a link, to name the data folder itself, and to use
        // a character that no path may hold.
        var kept = Directory.CreateDirectory(Path.Combine(_folder.Path, "data-beside", "kept"));
        Directory.CreateSymbolicLink(Path.Combine(_data, "link"), kept.Parent!.FullName);
        // The second tool is given a missing path first, which must neither stop it nor turn its
        // result to false.
        Func<string, bool>[] tools =
            [Utils.RemoveFileOrDirectoryRelativePath, one => DirectoryUtils.DeleteFilesAndDirectoriesRelativePath(["/missing", one])];

        foreach (var delete in tools)
        {
            // The folder is made anew in each round, because the first tool has deleted it in the
            // case that succeeds.
            var inner = Directory.CreateDirectory(Path.Combine(_data, "inner")).FullName;
            Assert.Equal((deletes, !deletes, true), (delete(path), Directory.Exists(inner), Directory.Exists(kept.FullName)));
        }
    }

    [Fact]
    public void Settings_written_to_the_manifest_are_read_back_and_an_empty_one_is_not_taken()
    {
        var manifest = WriteManifest("""
            <manifest xmlns:android="http://schemas.android.com/apk/res/android" package="old">
              <application android:label="Game" android:networkSecurityConfig="loose" />
            </manifest>
            """);

        new GeneralEditor { SeparateBundles = true, BundleIdentifierAndroid = "our.game" }.WritePackageNameToManifest();
        // The key holds a quote and the end of a tag, so it comes back whole only if it is escaped
        // when written.
        new AdsMediationEditor { MAXSDKKey = "\"/><key" }.WriteKeysToManifest();
        AdsMediationEditor.RemoveNetworkSecurityConfig();
        // No AdMob id was given to the writer, so reading must leave the value that is already
        // here.
        var read = new AdsMediationEditor { AdMobAppIdAndroid = "kept" };
        read.ReadKeysFromManifest();

        Assert.Equal(("our.game", "\"/><key", "kept"), (Utils.GetAndroidManifestPackageName(), read.MAXSDKKey, read.AdMobAppIdAndroid));
        Assert.Contains("""<application android:label="Game">""", File.ReadAllText(manifest));
    }

    [Fact]
    public void A_manifest_that_names_another_file_is_refused()
    {
        var secret = Path.Combine(_folder.Path, "secret");
        File.WriteAllText(secret, "secret");
        // The entity points to a file outside the data folder. The update must throw instead of
        // drawing that file's text into the manifest.
        WriteManifest($"""<!DOCTYPE manifest [<!ENTITY e SYSTEM "{new Uri(secret)}">]><manifest package="old">&e;</manifest>""");

        Assert.Throws<XmlException>(() => Utils.UpdateAndroidManifestPackageName("new"));
    }

    [Fact]
    public void A_project_that_lags_behind_is_told_so_until_it_is_synced()
    {
        var versions = new VersionsDiffEditor();
        versions.Sdk.m_JsonFilePath = Path.Combine(_data, "sdk.json");
        versions.Project.m_JsonFilePath = Path.Combine(_data, "project.json");
        versions.Sdk.VersionsList.Versions = [new() { Name = "Qerv", Version = "2" }, new() { Name = "Lumisk", Version = "1" }];
        versions.Project.VersionsList.Versions = [new() { Name = "Qerv", Version = "1" }];
        versions.Sdk.SaveToJson();

        // A file whose list is null leaves the loaded list as it was. Qerv is therefore still at 1
        // against 2 and gets named, while Lumisk, which the project lacks altogether, does not.
        File.WriteAllText(versions.Project.JsonFilePath, """{ "Versions": null }""");
        versions.Project.LoadFromJson();
        Assert.Equal("SDK Sync Needed: Qerv | ", versions.Status);

        versions.SyncJsonToProject();
        versions.Project.LoadFromJson();
        Assert.False(versions.IsDiffExists);
    }

    private string WriteManifest(string text)
    {
        var path = Path.Combine(_data, Constants.k_AndroidManifestPath);
        // The folders on the way are created first, since File.WriteAllText does not make them.
        Directory.GetParent(path)!.Create();
        File.WriteAllText(path, text);
        return path;
    }
}
