/*
 * Drives a runner along small hand-made roads to check ramps, splitters and the placing of rows.
 * At is a distance along the road and X an offset across it. RunTo steers towards an x while
 * running to a distance, and the tests then compare the model's position or the rings with numbers
 * worked out from the entries.
 */
namespace Ringleader.Tests;

public sealed class LaneTests
{
    private static readonly RampEntry Ramp = new() { At = 20, X = 2, Length = 40, Height = 2 };

    [Fact]
    public void A_ramp_carries_the_runner_over_a_pit_and_through_the_rings_on_its_top()
    {
        using var game = TestGame.OnStraightRoad(
            1, Ramp, new PitEntry { At = 32, X = 1, Width = 6, Length = 14 }, new RingsEntry { At = 22, X = 2, Count = 12 });

        // At 40 the runner is above the pit, which lies from 32 to 46, and already at the ramp's
        // full height of 2.
        game.RunTo(40, x: 2);
        Assert.Equal(2, game.Runner.ModelMover.ModelPosition.Y, 0.05);

        Assert.True(game.RunTo(70));
        // The twelve rings on the ramp and the one that the runner starts with.
        Assert.Equal(13, game.Runner.Health.TotalHealth);
    }

    [Fact]
    public void A_ramp_cannot_be_climbed_from_the_side()
    {
        using var game = TestGame.OnStraightRoad(1, Ramp);
        game.RunTo(28, x: -1);

        game.RunTo(50, x: 3);

        // The ramp is centred on x = 2, and its side stops the runner 1.3 short of that, still on
        // the ground.
        Assert.Equal(0.7, game.Runner.ModelMover.ModelPosition.X, 0.05);
        Assert.Equal(0, game.Runner.ModelMover.ModelPosition.Y, 0.01);
    }

    [Fact]
    public void A_splitter_holds_the_runner_to_its_side_round_a_bend_in_every_attempt()
    {
        var road = new RoadDefinition(
            [new(20), new(50, Turn: 90), new(50, Turn: -90), new(40)], [new SplitterEntry { At = 20, X = 1, Length = 50 }]);
        using var game = TestGame.On(new LevelDefinition("Bend", road, RoadDefinition.Straight(40)));

        foreach (var side in (int[])[-1, 1])
        {
            game.RunTo(22, x: 3 * side);
            game.RunTo(68, x: -3 * side);
            // The splitter stands at x = 1 from 20 to 70, so a runner steering across is held 0.4
            // from it: at 0.6 on the left, at 1.4 on the right.
            Assert.Equal(1 + side * 0.4, game.Runner.ModelMover.Model.LocalPosition.X, 0.05);

            game.RunTo(90, x: -3 * side);
            Assert.Equal(-3 * side, game.Runner.ModelMover.Model.LocalPosition.X, 0.05);
            game.Restart();
        }
    }

    [Fact]
    public void Rows_spawn_in_the_same_places_in_every_attempt_even_on_a_turning_slope()
    {
        RoadEntry[] rows = [new RingsEntry { At = 30, X = -3, ToX = 3, Y = 2, Count = 7 }];
        var road = new RoadDefinition([new(60, Turn: 60, Slope: -20), new(60, Turn: -60)], rows);
        using var game = TestGame.On(new LevelDefinition("Slope", road, RoadDefinition.Straight(40)));
        var spline = game.Road.Spline;

        for (var attempt = 0; attempt < 5; attempt++)
            GameManager.Instance.ResetGame();

        // Six spawnings of seven rings must leave seven, so each reset has to clear the earlier
        // ones.
        Assert.Equal(7, Lookout.Rings().Count());
        // Ring i belongs at distance 30 + i, offset i - 3 and height 2, measured along the bent
        // and sloping spline.
        Assert.All(Lookout.Rings().Index(), ring =>
            Assert.True(Vector3.Distance(spline.AtDistance(30 + ring.Index).Beside(ring.Index - 3, 2), ring.Item.Owner.Position) < 0.001));
    }
}
