/*
 * Starts the game again and again on one data folder, kills it a few milliseconds after it first
 * touches preferences.tmp, and checks that preferences.json still parses with its coins and level
 * unchanged. The launch count found after one kill is the lower bound for the next.
 */
using System.Text.Json.Nodes;

namespace Ringleader.Tests;

/// <summary>The real program, killed while it writes its save. Set RINGLEADER_KILLS for a longer trial.</summary>
public sealed class KillTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_start_after_a_kill_finds_the_old_save_or_the_new_one()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("RINGLEADER_KILLS") ?? "4");
        var savePath = Path.Combine(_folder.Path, "preferences.json");
        File.WriteAllText(savePath, """{ "Coin": 1234, "HighScoreLevel": 7, "GameLaunchCount": 0, "InstallationID": "1" }""");
        var (chance, launches) = (new Random(1), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            KillOnceItWrites(after: TimeSpan.FromMilliseconds(chance.NextDouble() * 4));

            var save = JsonNode.Parse(File.ReadAllText(savePath))!;
            Assert.Equal((1234, 7), ((int)save["Coin"]!, (int)save["HighScoreLevel"]!));
            // A kill before the new save takes the old one's place leaves a count of, say, 2, and
            // a kill after it leaves 3.
            Assert.InRange((int)save["GameLaunchCount"]!, launches, launches + 1);
            launches = (int)save["GameLaunchCount"]!;
        }

        Assert.Empty(Directory.GetFiles(_folder.Path, "*damaged*"));
    }

    private void KillOnceItWrites(TimeSpan after)
    {
        var writing = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(_folder.Path, "preferences.tmp") { EnableRaisingEvents = true };
        watcher.Created += (_, _) => writing.TrySetResult();
        watcher.Changed += (_, _) => writing.TrySetResult();

        // The watcher is already listening when the program starts, so even its first write is
        // seen. Leaving the method disposes the program first, and that is the kill.
        using var program = new RunningProgram(["--data-dir", _folder.Path, "--size", "270x480"], $"DISPLAY={display.Name}");
        Assert.True(writing.Task.Wait(RunningProgram.Patience), "The program never saved.");
        Thread.Sleep(after);
    }
}
