namespace Ringleader.Tests;

/// <summary>The real game on a headless host. Disposing of it fails the test if anything in the game threw.</summary>
internal sealed class TestGame : GameRun, IDisposable
{
    private const float RoadLength = 240;
    private const float ShootingRoadLength = 60;

    private TestGame(HeadlessHost host, World world) : base(host, world) => Step();

    /// <summary>Boots and runs the first frame, which loads the level.</summary>
    /// <param name="host">By default that of a player at level 1 who has given consent.</param>
    /// <param name="levels">The level files by default.</param>
    /// <param name="prepare">Runs before the scene is built, and may change the configuration.</param>
    public static TestGame Boot(HeadlessHost? host = null, IReadOnlyList<LevelDefinition>? levels = null, Action<World>? prepare = null)
    {
        host ??= new HeadlessHost { Preferences = Saves.AtLevel(1) };
        return new TestGame(host, GameBoot.Start(host, seed: 0, levels, prepare));
    }

    /// <summary>A run that has just started on that level, whichever level number the save has.</summary>
    public static TestGame On(LevelDefinition level, int layers = 0, int levelNumber = 1)
    {
        var game = Boot(new HeadlessHost { Preferences = Saves.AtLevel(levelNumber) }, [level]);
        game.StartRun();
        game.TopUpTo(layers);
        return game;
    }

    public static TestGame OnStraightRoad(int layers, params IReadOnlyList<RoadEntry> entries) => On(Straight(entries), layers);

    public static LevelDefinition Straight(
        IReadOnlyList<RoadEntry> collect, IReadOnlyList<RoadEntry>? shoot = null, float length = RoadLength) =>
        new("Test", RoadDefinition.Straight(length, collect), RoadDefinition.Straight(ShootingRoadLength, shoot ?? []));

    public void Dispose()
    {
        World.Dispose();
        Assert.True(World.Errors.Faults.Count == 0, $"Faults:\n{string.Join('\n', World.Errors.Faults)}");
    }
}
