using System.CommandLine;
using System.Diagnostics;

namespace Ringleader.Playtest;

internal sealed class BenchVerb : Verb
{
    /// <summary>An empty frame is drawn this often among the real ones, so that both feel the same load on the machine.</summary>
    private const int FramesPerEmptyFrame = 10;

    private readonly Option<int?> _level = new("--level") { Description = "Measure this level instead of the most crowded one." };

    public BenchVerb() : base("bench", "Measures the heaviest level, uncapped, with a full stack, fever and the whole gang firing.") =>
        Add(_level);

    private static int HeaviestLevel =>
        1 + LevelFiles.All.Index().MaxBy(level => level.Item.Collect.Entries.Count + level.Item.Shoot.Entries.Count).Index;

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var level = Math.Max(2, arguments.GetValue(_level) ?? HeaviestLevel);
        var save = Saves.AtLevel(level - 1);
        save.SetInt(nameof(StorageManager.FeverTutorialCounter), 1);
        var game = rig.Boot(new HeadlessHost { Preferences = save });
        var viewer = rig.IsWatched ? rig.Viewer : null;

        Console.Error.WriteLine($"Warming up on level {level - 1}");
        Play(game, viewer);

        Console.Error.WriteLine($"Measuring level {level}");
        var loadStart = Stopwatch.GetTimestamp();
        GameManager.Instance.SimulateNextLevel();
        game.World.Step();
        var result = new Dictionary<string, double> { ["level"] = level, ["levelLoadMs"] = MillisecondsSince(loadStart) };
        var reachedTheEnd = Play(game, viewer, result);
        result["errors"] = rig.Errors;
        return (result.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2)), reachedTheEnd);
    }

    private static bool Play(GameRun game, Viewer? viewer, Dictionary<string, double>? result = null)
    {
        Samples steps = NewSamples(), bytes = NewSamples(), frames = NewSamples(), emptyFrames = NewSamples();
        Samples drawCalls = NewSamples(), triangles = NewSamples();
        var run = new StressRun(game);
        run.Start();
        var fullCollections = GC.CollectionCount(2);
        do
        {
            run.Prepare();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.World.Step();
            steps.Add(MillisecondsSince(start));
            viewer?.Show(game.World);
            frames.Add(MillisecondsSince(start));
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            drawCalls.Add(viewer?.Cost.DrawCalls ?? 0);
            triangles.Add(viewer?.Cost.Triangles ?? 0);
            if (viewer is not null && steps.Count % FramesPerEmptyFrame == 1)
                emptyFrames.Add(viewer.TimeEmptyFrame().TotalMilliseconds);
            if (result is not null && steps.Count % (2 * Time.FramesPerSecond) == 0)
                game.Shoot("bench");
        }
        while (!StressRun.IsOver && steps.Count < StressRun.MostFrames);

        if (result is null)
            return StressRun.IsOver;

        result["gen2"] = GC.CollectionCount(2) - fullCollections;
        result["frames"] = steps.Count;
        result["members"] = run.Members;
        result["timesRealTime"] = Time.FrameLength * 1000 / steps.Mean;
        result["stepMsP99"] = steps.Percentile(99);
        result["bytesPerFrameMedian"] = bytes.Median;
        result["bytesPerFrameMean"] = bytes.Mean;
        if (viewer is not null)
        {
            result["frameMsMedian"] = frames.Median;
            result["frameMsP99"] = frames.Percentile(99);
            result["emptyFrameMs"] = emptyFrames.Median;
            result["drawCalls"] = drawCalls.Max;
            result["trianglesMedian"] = triangles.Median;
            result["peakRssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
        }

        return StressRun.IsOver && run.Members > 0;
    }

    private static Samples NewSamples() => new(StressRun.MostFrames);

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}
