/*
 * Measures one level entirely within the constructor: it loads the level, then prepares, steps and
 * samples frame by frame until play ends or the frame limit is reached. The properties are
 * complete once the constructor returns. StressRun does the playing, and WindowCost takes the
 * drawing figures when there is a viewer.
 */
using System.Diagnostics;

namespace Ringleader.Playtest;

/// <summary>What a level costs to load, and each of its frames in a <see cref="StressRun"/>.</summary>
internal sealed class LevelCost
{
    private const int FramesBetweenShots = 2 * Time.FramesPerSecond;

    /// <summary>Loads the level and plays it to its end; with a viewer, every frame is also drawn.</summary>
    public LevelCost(GameRun game, int level, Viewer? viewer)
    {
        Level = level;
        Window = viewer is null ? null : new WindowCost(viewer);
        var run = new StressRun(game);
        var loadStart = Stopwatch.GetTimestamp();
        run.Load(level);
        LoadMs = Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds;

        run.Start();
        // Taken after loading, so that only full collections during play are counted.
        var collectionsBefore = GC.CollectionCount(2);
        while (!StressRun.IsOver && StepMs.Count < StressRun.MostFrames)
        {
            // Steering and topping up the stack stay outside both measurements.
            run.Prepare();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.World.Step();
            StepMs.AddTimeSince(start);
            Window?.Show(game.World, start);
            // Unlike the step time, this includes what drawing allocates on this thread when there
            // is a viewer.
            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (StepMs.Count % FramesBetweenShots == 0)
                game.Shoot($"level {level}");
        }

        FullCollections = GC.CollectionCount(2) - collectionsBefore;
        Members = run.Members;
        // A run cut off by the frame limit is still in the playing state, so it counts as not won.
        WasWon = GameManager.Instance.GameState == eGameState.Finished;
    }

    public int Level { get; }
    public double LoadMs { get; }
    public Samples StepMs { get; } = new();
    public Samples Bytes { get; } = new();
    public WindowCost? Window { get; }
    public int FullCollections { get; }
    public int Members { get; }
    public bool WasWon { get; }

    /// <summary>
    /// Game milliseconds per frame over mean step milliseconds: a 20 ms frame stepped in 0.5 ms
    /// would give 40. Drawing is left out.
    /// </summary>
    public double TimesRealTime => Time.FrameLength * 1000 / StepMs.Mean;

    public override string ToString() =>
        $"Level {Level}: loads in {LoadMs:0} ms, {TimesRealTime:0} times real time, 99% of steps within {StepMs.Percentile(99):0.00} ms, "
        + $"{Bytes.Mean:0} bytes a frame, {FullCollections} full collections{(WasWon ? "" : ", not won")}";
}
