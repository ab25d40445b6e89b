/*
 * Plays levels under stress and reduces their costs to one table of worst figures. Run picks the
 * levels, Measure plays them in turn in a single game, and WorstOf merges the results. A watched
 * run draws one level only, the chosen one or else the one with the most triangles; an unwatched
 * run of all levels also measures how costs scale. The verb succeeds only if every measured level
 * was won.
 */
using System.CommandLine;

namespace Ringleader.Playtest;

internal sealed class BenchVerb : Verb
{
    private readonly Option<int?> _level = new("--level") { Description = "Measure this level alone." };

    public BenchVerb() : base("bench", "Measures the levels, uncapped, with a full stack, fever and the whole gang firing.") => Add(_level);

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var chosen = arguments.GetValue(_level);
        int[] numbers = chosen is { } number ? [number] : [.. Enumerable.Range(1, LevelFiles.All.Count)];
        if (rig.IsWatched && chosen is null)
            numbers = [DrawingLoad.HeaviestOf(rig, numbers)];

        var levels = Measure(rig, numbers, rig.IsWatched ? rig.Viewer : null, Console.Error);
        var result = WorstOf(levels);
        if (!rig.IsWatched && chosen is null)
        {
            // These boot games of their own, so they come after the levels have been measured.
            result["longRoadCostRatio"] = Scaling.LongRoadCostRatio(rig);
            result["busyPoolCostRatio"] = Scaling.BusyPoolCostRatio(rig);
        }

        // Read last, so that errors from the scaling runs can count too.
        result["errors"] = rig.Errors;
        return (result.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2)), levels.All(level => level.WasWon));
    }

    /// <summary>Plays the levels one after another in one game, which has just played the level before them.</summary>
    public static List<LevelCost> Measure(Rig rig, int[] numbers, Viewer? viewer, TextWriter progress)
    {
        // The warm-up level is played in full and its cost thrown away, so the first measured
        // level does not pay for a cold start. For level 7 that is level 6; level 1 has none
        // before it and is played twice.
        var warmUp = Math.Max(1, numbers[0] - 1);
        var game = StressRun.Boot(rig, warmUp);
        _ = new LevelCost(game, warmUp, viewer);
        List<LevelCost> levels = [];
        foreach (var number in numbers)
        {
            levels.Add(new LevelCost(game, number, viewer));
            progress.WriteLine(levels[^1]);
        }

        return levels;
    }

    /// <summary>Each figure is that of the level that does worst in it.</summary>
    private static Dictionary<string, double> WorstOf(List<LevelCost> levels)
    {
        // "level" names the slowest level, but the other maxima may come from different ones.
        // Members takes the minimum, since a smaller gang makes a lighter test.
        var heaviest = levels.MinBy(level => level.TimesRealTime)!;
        var figures = new Dictionary<string, double>
        {
            ["level"] = heaviest.Level,
            ["members"] = levels.Min(level => level.Members),
            ["timesRealTime"] = heaviest.TimesRealTime,
            ["stepMsP99"] = levels.Max(level => level.StepMs.Percentile(99)),
            ["bytesPerFrameMedian"] = levels.Max(level => level.Bytes.Median),
            ["bytesPerFrameMean"] = levels.Max(level => level.Bytes.Mean),
            ["gen2"] = levels.Max(level => level.FullCollections),
            ["levelLoadMs"] = levels.Max(level => level.LoadMs),
        };
        // Only a watched run has window figures, and it measures a single level, so they belong to
        // the level named above.
        heaviest.Window?.AddTo(figures);
        return figures;
    }
}
