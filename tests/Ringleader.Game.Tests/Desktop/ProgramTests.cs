using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Ringleader.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => Path.Combine(_folder.Path, "preferences.json");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--fly", "", "--help")]
    [InlineData("--size big", "", "540x960")]
    [InlineData("--size 0x0", "", "540x960")]
    [InlineData("--size", "", "--help")]
    [InlineData("--dev", "DISPLAY=", "no display")]
    [InlineData("--dev", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void A_start_that_cannot_work_says_what_to_do_in_one_sentence(string arguments, string setting, string advice)
    {
        using var program = Start(arguments, setting);
        AssertRefused(program, advice);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_second_game_on_one_folder_is_turned_away_and_a_signal_ends_the_first_cleanly(string signal)
    {
        using var first = Start();
        first.WaitUntil(() => Stored("GameLaunchCount") is not null);
        using var second = Start();
        AssertRefused(second, "already running");

        first.Signal(signal);
        Assert.Equal((0, ""), first.WaitForEnd());
        Assert.Equal(1, (int)Stored("GameLaunchCount")!);
    }

    [Fact]
    public void Real_clicks_in_a_wide_window_start_a_level_and_the_game_is_heard()
    {
        var recording = Path.Combine(_folder.Path, "sound.raw");
        File.WriteAllText(SavePath, $$"""{ "{{UserConsentManager.StoredConsentKey}}": 1 }""");
        using var program = Start("--size 1000x640", $"SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE={recording} SDL_LOGGING=*=quiet");
        program.WaitUntil(() => Stored("GameLaunchCount") is not null);
        var window = display.Do("search --name ^Ringleader$");
        Assert.Null(Stored("OnGameClosedLevelData"));

        program.WaitUntil(() =>
        {
            display.Do($"mousemove --window {window} 500 330 click 1");
            return Stored("OnGameClosedLevelData") is not null;
        });
        display.Do($"windowsize {window} 300 900");
        program.WaitUntil(() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(recording)).ContainsAnyExcept(0));

        program.Signal("TERM");
        Assert.Equal((0, ""), program.WaitForEnd());
    }

    private static void AssertRefused(RunningProgram program, string advice)
    {
        var (exitCode, errors) = program.WaitForEnd();
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(advice, Assert.Single(errors.Split('\n')));
    }

    private RunningProgram Start(string arguments = "--size 270x480", string settings = "") => new(
        ["--data-dir", _folder.Path, .. arguments.Split(' ')],
        [$"DISPLAY={display.Name}", .. settings.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

    private JsonNode? Stored(string key) => File.Exists(SavePath) ? JsonNode.Parse(File.ReadAllText(SavePath))![key] : null;
}
