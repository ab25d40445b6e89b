using System.CommandLine;

namespace Ringleader.Playtest;

/// <summary>
/// How hard each level is for a person: it plays every level a number of times as a person would, each try from the save that a
/// campaign of the good player, buying what it can afford and watching no video, has when it comes to that level.
/// </summary>
internal sealed class DifficultyVerb : Verb
{
    /// <summary>Few enough that the tries at the last level, which the campaign comes to last, still spread over the cores.</summary>
    private const int TriesAProcess = 2;

    private readonly Option<int> _tries = new("--tries") { Description = "Tries at each level.", HelpName = "N", DefaultValueFactory = _ => 8 };
    private readonly Option<string> _chart = new("--chart") { Description = "Draw the curve in this PNG file.", HelpName = "FILE.png" };

    private readonly Option<Range> _levels = new("--levels")
    {
        Description = "Measure only these levels, as 6 or 6-10; the campaign still plays the ones before them.",
        HelpName = "A-B",
        CustomParser = result => ParseLevels(result.Tokens.Single().Value) is { } levels ? levels : Fail(result),
    };

    public DifficultyVerb() : base("difficulty", "Plays every level several times as a person would, and tells how often each is won.")
    {
        Add(_tries);
        Add(_chart);
        Add(_levels);
        _tries.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--tries must be at least 1.");
        });
    }

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var tries = arguments.GetValue(_tries);
        var (first, levels) = arguments.GetResult(_levels) is null
            ? (1, LevelFiles.All.Count)
            : (arguments.GetValue(_levels).Start.Value, arguments.GetValue(_levels).End.Value);

        // Pictures and the window are of one game at a time, so with them the tries wait for the campaign and follow it here.
        var isApart = !rig.IsWatched && rig.ShotsFolder is null;
        using var cores = new SemaphoreSlim(Math.Max(1, Environment.ProcessorCount - 1));
        var (apart, here) = (new List<Task<LevelCurvePoint>>(), new List<(int Level, Dictionary<string, object> Save)>());
        var game = rig.Boot(new HeadlessHost { Preferences = new Preferences() });
        var campaign = new Campaign(game, watchesVideos: false, TextWriter.Null, level =>
        {
            if (level < first || level > levels)
                return;

            var save = game.Host.Preferences.Snapshot();
            if (isApart)
                apart.Add(PlayApartAsync(rig.Seed, level, Tries.Write(save), tries, cores));
            else
                here.Add((level, save));
        }).PlayTo(levels + 1);
        rig.EndGame();

        var curve = here.Select(level => Tell(LevelCurvePoint.Of(level.Level, Tries.Play(rig, level.Level, level.Save, 0, tries)))).ToList();
        var succeeded = campaign.Reached > levels;
        if (!succeeded)
            Console.Error.WriteLine($"The campaign stopped at level {campaign.Reached}, so the levels from there on were not measured.");
        try
        {
            curve.AddRange(Task.WhenAll(apart).GetAwaiter().GetResult());
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine(exception.Message);
            curve.AddRange(apart.Where(level => level.IsCompletedSuccessfully).Select(level => level.Result));
            succeeded = false;
        }

        curve.Sort((one, other) => one.Level.CompareTo(other.Level));
        if (arguments.GetValue(_chart) is { } chart)
            DifficultyChart.Save(curve, chart);
        return (new { Levels = curve }, succeeded && curve.All(level => level.Stuck == 0));
    }

    /// <summary>A level, or the first and last of a run of them, each one that the game has.</summary>
    private static Range? ParseLevels(string text)
    {
        var ends = text.Split('-');
        if (ends.Length > 2 || !ends.All(end => int.TryParse(end, out var level) && level >= 1 && level <= LevelFiles.All.Count))
            return null;
        var (from, to) = (int.Parse(ends[0]), int.Parse(ends[^1]));
        return from <= to ? from..to : null;
    }

    private static Range Fail(System.CommandLine.Parsing.ArgumentResult result)
    {
        result.AddError($"--levels takes a level from 1 to {LevelFiles.All.Count}, or two such as 6-10, the first no later than the last.");
        return default;
    }

    private static async Task<LevelCurvePoint> PlayApartAsync(int seed, int level, string save, int tries, SemaphoreSlim cores)
    {
        var parts = await Task.WhenAll(Enumerable.Range(0, (tries + TriesAProcess - 1) / TriesAProcess).Select(async part =>
        {
            await cores.WaitAsync();
            try
            {
                var first = part * TriesAProcess;
                return await ApartProcess.PlayAsync(seed, level, save, first, Math.Min(TriesAProcess, tries - first));
            }
            finally
            {
                cores.Release();
            }
        }));
        return Tell(LevelCurvePoint.Of(level, [.. parts.SelectMany(part => part)]));
    }

    private static LevelCurvePoint Tell(LevelCurvePoint level)
    {
        lock (Console.Error)
        {
            Console.Error.WriteLine($"Level {level.Level}, {LevelFiles.All[level.Level - 1].Name}: won {level.WonInHundred}, "
                + $"{level.Rings} rings at the board, {level.Members} members" + (level.Stuck > 0 ? $", {level.Stuck} stuck" : ""));
        }

        return level;
    }
}
