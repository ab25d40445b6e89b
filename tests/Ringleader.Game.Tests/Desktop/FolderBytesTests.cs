using System.Text.Json.Nodes;

namespace Ringleader.Tests;

/// <summary>
/// The real program, given a data folder in bytes that are not UTF-8, through its command line, its environment or the
/// folder that it starts in. In these tables \377 stands for that byte, which no string can carry to a process.
/// </summary>
public sealed class FolderBytesTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string Refusal = " holds bytes that are not UTF-8 (shown as ?), and the game can reach a folder only by a name in UTF-8. "
        + "Rename that folder, or choose another folder with --data-dir.";

    /// <summary>Begins a script that takes each \377 in its arguments as that byte.</summary>
    private const string TheByte = """set -- "${@//\\377/$'\377'}"; """;

    /// <summary>What the folders hold, named and stamped, so that anything made or changed in them shows.</summary>
    private const string Contents = """find "$1" -printf '%p %s %T@\n'""";

    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        // .NET would look for each such name by its look-alike.
        Command.Run("rm", "-rf", "--", _folder.Path);
        Directory.CreateDirectory(_folder.Path);
        _folder.Dispose();
    }

    [Theory]
    [InlineData("--data-dir {0}/save\\377", "", "", "save\\377", "save\\377")]
    [InlineData("--data-dir save", "", "here\\377", "here\\377/save", "here\\377")]
    [InlineData("", "HOME={0}/home\\377 XDG_DATA_HOME=", "", "home\\377/.local/share/ringleader", "home\\377")]
    [InlineData("", "XDG_DATA_HOME={0}/data\\377", "", "data\\377/ringleader", "data\\377")]
    [InlineData("--data-dir {0}/save\\377", "", "", "save\\377", "save\\377", true)]
    public void A_folder_named_in_bytes_that_are_not_utf8_is_refused_at_the_start_and_no_look_alike_made(
        string arguments, string settings, string startsIn, string dataFolder, string refused, bool isCommandLineHidden = false)
    {
        // As a sandbox that keeps the command line from the game, which cannot tell then what .NET's U+FFFD stood for.
        if (isCommandLineHidden && !Environment.IsPrivilegedProcess)
            Assert.Skip("Only root can hide a game's command line from it.");

        Shell(
            """mkdir -p "$1" && echo '{ "Coin": 777, "GameLaunchCount": 5, "InstallationID": "1" }' > "$1/preferences.json" """,
            $"{_folder.Path}/{dataFolder}");
        var before = Shell(Contents, _folder.Path);

        using var program = new RunningProgram(
            null,
            [
                .. isCommandLineHidden ? ["unshare", "--mount"] : Array.Empty<string>(), "bash", "-c",
                TheByte + (isCommandLineHidden ? "mount --bind /dev/null /proc/$$/cmdline && " : "") + """cd "$1" && shift && exec "$@" """,
                "bash", $"{_folder.Path}/{startsIn}",
            ],
            [.. Words(arguments), "--size", "270x480"],
            [$"DISPLAY={display.Name}", .. Words(settings)]);
        Assert.Equal((1, $"The name of the folder {_folder.Path}/{refused.Replace("\\377", "?")}{Refusal}"), program.WaitForEnd());
        Assert.Equal(before, Shell(Contents, _folder.Path));
    }

    [Theory]
    [InlineData("--data-dir {0}/save\uFFFD", "", "save\uFFFD")]
    [InlineData("", "HOME={0}/home\uFFFD XDG_DATA_HOME=", "home\uFFFD/.local/share/ringleader")]
    public void A_folder_truly_named_with_the_replacement_character_is_played_and_saved(string arguments, string settings, string saved)
    {
        var save = Path.Combine(_folder.Path, saved, "preferences.json");
        using var program = new RunningProgram(
            [.. Words(arguments), "--size", "270x480"],
            [$"DISPLAY={display.Name}", .. Words(settings)]);
        program.WaitUntil(() => File.Exists(save));
        program.Signal("TERM");
        Assert.Equal((0, ""), program.WaitForEnd());
        Assert.Equal(1, (int)JsonNode.Parse(File.ReadAllText(save))!["GameLaunchCount"]!);
        Assert.Equal([Path.Combine(_folder.Path, saved.Split('/')[0])], Directory.GetFileSystemEntries(_folder.Path));
    }

    /// <summary>A line of the table, split into words, with {0} as the test's folder.</summary>
    private string[] Words(string line) => string.Format(line, _folder.Path).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Runs a script with \377 in its arguments as that byte.</summary>
    private static string Shell(string script, string argument) => Command.Run("bash", "-c", TheByte + script, "bash", argument);
}
