/*
 * Plays the real level files from start to end, to check that they can be won, are fair to look at
 * and run without waste. Play boots a game whose save stands at the wanted level and hands it to
 * LevelAttempt, steering or not. The picture test instead drives a GoodPlayer from entry to entry,
 * and the allocation test measures a level with the bench's own Rig.
 */
namespace Ringleader.Tests;

public sealed class PlaythroughTests
{
    private const int FirstDemandingLevel = 4;
    private const int WallsLeftForUpgrades = 4;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, LevelFiles.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_won_by_steering_and_not_by_standing_by(int level)
    {
        // The check on the walls runs inside Play, as the game is disposed of when Play returns.
        var good = Play(level, steers: true, game => Assert.InRange(game.BrokenWalls, 1, game.EndWalls.Count - WallsLeftForUpgrades));

        Assert.Equal(LevelResult.Won, good.Outcome);
        Assert.InRange(good.Seconds, 35, 70);
        // From the fourth level on, a runner that nobody steers may bring at most half the layers
        // of the good run to the gang.
        if (level >= FirstDemandingLevel)
            Assert.InRange(Play(level, steers: false).LayersAtGang, 0, good.LayersAtGang / 2);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Whatever_calls_for_a_choice_is_in_the_picture_a_second_and_a_half_before_it_is_met(int level)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(level) });
        // The road is noted before the run starts, so that a later change to a side route can be
        // told from it.
        var (player, road, picture) = (new GoodPlayer(game), game.Road, game.Host.Display.Size);
        game.StartRun();
        // The distance covered in 1.5 seconds: at a speed of 10, an entry at 60 is looked for from
        // 45.
        var warning = 1.5f * game.Runner.FollowerMover.GetForwardSpeed();
        List<string> hidden = [];
        foreach (var entry in LevelFiles.All[level - 1].Collect.Entries.Where(entry => entry is not (RingsEntry or CoinEntry or HintEntry)))
        {
            player.PlayTo(entry.At - warning);
            var seen = CameraManager.Instance.MainCamera.WorldToScreen(road.Spline.AtDistance(entry.At).Beside(entry.X, 1));
            // An entry counts only while the runner is on the collecting road and its follower is
            // enabled; on a side route the camera is not looking at this road.
            var isOnTheRoad = game.Road == road && game.Runner.FollowerMover.Enabled;
            if (isOnTheRoad && (seen.X < 0 || seen.X > picture.X || seen.Y < 0 || seen.Y > picture.Y))
                hidden.Add($"{LevelCheck.KindOf(entry.GetType())} at {entry.At}");
        }

        Assert.True(hidden.Count == 0, $"Out of sight: {string.Join(", ", hidden)}");
    }

    [Fact]
    public void The_median_frame_of_a_level_played_at_its_hardest_allocates_nothing()
    {
        using var rig = new Rig(seed: 1, isWatched: false, shotsFolder: null);
        var level = Assert.Single(BenchVerb.Measure(rig, [1], viewer: null, TextWriter.Null));
        Assert.True(level.WasWon);
        // A median of 0 still lets single frames allocate, as long as they are the minority.
        Assert.Equal(0, level.Bytes.Median);
    }

    [Fact]
    public void The_same_seed_and_the_same_hand_give_the_same_game() => Assert.Equal(Play(4, steers: true), Play(4, steers: true));

    private static LevelResult Play(int level, bool steers, Action<TestGame>? afterwards = null)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(level) });
        var result = LevelAttempt.Play(game, steers);
        afterwards?.Invoke(game);
        return result;
    }
}
