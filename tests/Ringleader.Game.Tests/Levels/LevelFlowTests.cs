/*
 * Checks the order of levels, the states a game goes through, the roads of a built level and the
 * bookkeeping of play time. Except for the level order, which is a plain calculation, each test
 * boots a game, steps it by hand and reads the state from the game or from the GameManager,
 * LevelManager and StorageManager singletons.
 */
namespace Ringleader.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Numbers count from 1 and indexes from 0. With 30 levels, number 30 is the last in order
    /// (index 29), and from 31 on the index jumps about within the same 30.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 29)]
    [InlineData(31, 27)]
    [InlineData(32, 25)]
    [InlineData(33, 20)]
    [InlineData(35, 9)]
    public void Levels_come_in_order_and_then_in_a_fixed_scatter(int number, int index) =>
        Assert.Equal(index, LevelManager.GetLevelIndex(number, 30));

    [Fact]
    public void The_intro_shows_once_and_a_tap_too_early_does_not_start_the_run()
    {
        using var game = TestGame.Boot();
        game.StepSeconds(3.9f);
        Assert.IsType<IntroState>(game.State);
        game.StepSeconds(0.2f);
        Assert.IsType<WaitingToPlayState>(game.State);

        // The reset leads back to waiting without a second intro. The touch comes 0.3 seconds
        // later and is ignored; the next one, after another 0.3 seconds, starts the run.
        GameManager.Instance.ResetGame();
        game.StepSeconds(0.3f);
        game.Finger.Touch();
        game.Finger.Lift();
        game.StepSeconds(0.3f);
        Assert.IsType<WaitingToPlayState>(game.State);

        game.Finger.Touch();
        game.Step();
        Assert.IsType<PlayingState>(game.State);
    }

    [Fact]
    public void Only_the_level_being_played_is_built_and_its_roads_stand_in_running_order()
    {
        // The tube stands at 20 and the bonus road at 130, yet the bonus road is expected first,
        // so the running order does not follow the entries' positions.
        RoadEntry[] routes = [new TubeEntry { At = 20 }, new BonusRoadEntry { At = 130 }];
        using var game = TestGame.Boot(levels: [TestGame.Straight(routes), TestGame.Straight([])]);
        var first = game.Level.GetFirstRoad(eRoads.CollectingArea);
        List<eRoads> order = [];
        for (var road = first; road is not null; road = game.Level.GetNextRoad(road))
            order.Add(road.Type);

        Assert.Equal([eRoads.CollectingArea, eRoads.BonusRoad, eRoads.Tube, eRoads.GangArea, eRoads.ShootingArea], order);
        Assert.Equal(eRoads.GangArea, game.Level.GetNextRoad(first, eRoads.GangArea)!.Type);
        Assert.Equal(eRoads.Tube, game.Level.GetClosestRoad(Vector3.Zero, eRoads.Tube)!.Type);
        Assert.Null(game.Level.GetPreviousRoad(first));
        // The second level has an owner but no children: its roads are not built while the first
        // is played.
        Assert.Equal(0, LevelManager.Instance.Levels[1].Owner.ChildCount);
    }

    [Fact]
    public void Play_time_counts_each_stretch_once_and_none_of_the_time_between()
    {
        // Only 3.2 + 2.2 = 5.4 seconds are played, which is stored as 5. Counting the two pauses
        // of 2 seconds as well would give 9.
        using var game = TestGame.OnStraightRoad(5);
        game.StepSeconds(3.2f);
        GameManager.Instance.LevelFailed();
        game.StepSeconds(2);
        GameManager.Instance.LevelContinue();
        game.StepSeconds(2.2f);
        GameManager.Instance.LevelFailed();
        game.StepSeconds(2);
        GameManager.Instance.LevelFailedNoContinue();

        Assert.Equal((5, 1), (game.Level.LevelData.LevelDuration, game.Level.LevelData.ContinueAmount));
    }

    [Fact]
    public void An_interrupted_attempt_is_stored_until_play_goes_on()
    {
        using var game = TestGame.OnStraightRoad(5);
        game.StepSeconds(2.2f);

        // A posted event takes effect in the next step, so each Post needs a Step before storage
        // is read.
        game.Host.Post(HostEventKind.Paused);
        game.Step();
        var stored = StorageManager.Instance.OnGameClosedLevelData!;
        Assert.Equal(("Test", 1, 2), (stored.LevelName, stored.LevelNumber, stored.LevelDuration));

        game.Host.Post(HostEventKind.Resumed);
        game.Step();
        Assert.Null(StorageManager.Instance.OnGameClosedLevelData);
    }
}
