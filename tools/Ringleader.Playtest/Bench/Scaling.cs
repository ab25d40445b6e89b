using System.Diagnostics;

namespace Ringleader.Playtest;

/// <summary>Costs that should not grow with the size of things. Each is a ratio of the large case to the small one.</summary>
internal static class Scaling
{
    /// <summary>The two cases take turns, and the best round of each counts, which leaves out what else the machine is doing.</summary>
    private const int Rounds = 5;

    private const int BlockLength = 50, BlocksOfShortRoad = 8, TimesLonger = 4;
    private const int FewOut = 20, ManyOut = 2000, RoundTrips = 20_000;

    /// <summary>A piece of road that is as crowded as any in the levels.</summary>
    private static readonly RoadEntry[] Block =
    [
        new RingsEntry { At = 10, X = -2, Count = 12 },
        new EnemyEntry { At = 20, X = 2, Health = 20 },
        new CoinEntry { At = 26, Coins = 5 },
        new BrickWallEntry { At = 32, X = -2, Damage = 8 },
        new HealthWallEntry { At = 38, X = 1 },
        new GatePairEntry { At = 46, Left = new(GatesOps.Add, 5), Right = new(GatesOps.Add, 10) },
    ];

    /// <summary>The same run over the start of two roads, one four times as long and with four times as much on it.</summary>
    public static double LongRoadCostRatio(Rig rig) =>
        Ratio(() => MeanStepMs(rig, BlocksOfShortRoad), () => MeanStepMs(rig, BlocksOfShortRoad * TimesLonger));

    /// <summary>Taking an object and giving back the one that has been out longest, with 2,000 out and with 20.</summary>
    public static double BusyPoolCostRatio(Rig rig)
    {
        StressRun.Boot(rig);
        return Ratio(() => RoundTripsMs(FewOut), () => RoundTripsMs(ManyOut));
    }

    private static double Ratio(Func<double> small, Func<double> large)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Small: small(), Large: large())).ToList();
        return rounds.Min(round => round.Large) / rounds.Min(round => round.Small);
    }

    private static LevelDefinition Road(int blocks)
    {
        var entries = Enumerable.Range(0, blocks).SelectMany(i => Block.Select(entry => entry with { At = entry.At + i * BlockLength }));
        return new("Bench", RoadDefinition.Straight(blocks * BlockLength, [.. entries]), RoadDefinition.Straight(BlockLength));
    }

    private static double MeanStepMs(Rig rig, int blocks)
    {
        var game = StressRun.Boot(rig, levels: [Road(blocks)]);
        var (run, steps) = (new StressRun(game), new Samples());
        run.Start();
        while (game.Distance < (BlocksOfShortRoad - 1) * BlockLength && steps.Count < StressRun.MostFrames)
        {
            run.Prepare();
            var start = Stopwatch.GetTimestamp();
            game.World.Step();
            steps.AddTimeSince(start);
        }

        return steps.Mean;
    }

    private static double RoundTripsMs(int count)
    {
        var pool = PoolManager.Instance;
        var taken = new Queue<SceneObject>(Enumerable.Range(0, count).Select(_ => pool.Dequeue(ePoolType.Layer)));
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < RoundTrips; i++)
        {
            pool.Queue(ePoolType.Layer, taken.Dequeue());
            taken.Enqueue(pool.Dequeue(ePoolType.Layer));
        }

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        pool.OnCoreLoop_Reset();
        return milliseconds;
    }
}
