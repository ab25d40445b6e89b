/*
 * Checks the four ways off the main road: bonus road, tube, raised floor and zip line. Route
 * builds one at Entrance with six rings on it, and RideThrough steers the runner in and on to 135,
 * past a pit that the main road has in the meantime. What counts is the layers left at the end,
 * the road the runner stands on and its height. Further tests cover the bonus gate, the side of
 * the bonus road and the tube's wall.
 */
namespace Ringleader.Tests;

public sealed class SideRouteTests
{
    private const float Entrance = 30;

    private static readonly RingsEntry SixRings = new() { At = 20, Count = 6, Spacing = 2 };

    public static TheoryData<string> Kinds => ["bonus", "tube", "floor", "zipline"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_side_route_takes_the_runner_past_a_pit_through_its_rings_and_back(string kind)
    {
        // The start of 10 layers plus six rings makes 16. A fall, a missed ring or a price taken
        // from the stack would all show in that number.
        using var game = TestGame.OnStraightRoad(10, Route(kind), new PitEntry { At = 60, Length = 8 });

        RideThrough(game);

        Assert.Equal(16, game.Runner.Health.TotalHealth);
        Assert.Equal(eRoads.CollectingArea, game.Road.Type);
        Assert.Equal(0, game.Runner.ModelMover.ModelPosition.Y, 0.05);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_restart_in_the_middle_of_a_side_route_leaves_it_as_new(string kind)
    {
        using var game = TestGame.OnStraightRoad(10, Route(kind), new PitEntry { At = 60, Length = 8 });
        game.RunTo(Entrance + 2, x: 2.4f);
        // At 62 the runner is above or beside the pit, which covers 60 to 68, so the restart comes
        // while the route is in use.
        game.RunTo(62, x: 0);

        game.Restart();
        // The bonus gate asks for 10, so the stack must be back at 10 before the second ride.
        game.TopUpTo(10);
        // Only the raised floor brings such movers; for the other kinds the list is empty and the
        // check passes.
        Assert.All(game.Level.FindAllInChildren<RoadUpMover>(), floor => Assert.Equal(0, floor.Owner.Position.Y));
        RideThrough(game);

        Assert.Equal(16, game.Runner.Health.TotalHealth);
    }

    /// <summary>
    /// The zip line is left out because Route makes it a forced one.
    /// </summary>
    [Theory]
    [InlineData("bonus")]
    [InlineData("tube")]
    [InlineData("floor")]
    public void A_runner_in_the_other_lane_stays_on_the_road(string kind)
    {
        using var game = TestGame.OnStraightRoad(100, Route(kind));

        Assert.False(game.RunUntil(() => game.Road.Type != eRoads.CollectingArea, x: -2, seconds: 14));
        Assert.Equal(100, game.Runner.Health.TotalHealth);
    }

    [Fact]
    public void A_bonus_gate_turns_away_a_stack_that_is_one_short_and_bursts_for_the_next_try()
    {
        // The stack is 19 against a price of 20. The runner gets to 29 and is thrown back to
        // between 22 and 26, with the gate still whole; one more layer then opens it.
        using var game = TestGame.OnStraightRoad(19, new BonusRoadEntry { At = Entrance, X = -2, Price = 20 });
        var gate = game.Level.FindInChildren<BonusRoadGates>()!;

        game.RunTo(Entrance - 1, x: -2.4f);
        game.StepSeconds(0.6f);
        Assert.InRange(game.Distance, Entrance - 8, Entrance - 4);
        Assert.True(gate.m_Avatar.IsActive);

        game.GiveLayers(1);
        game.RunPast(Entrance + 4);
        Assert.Equal(eRoads.BonusRoad, game.Road.Type);
        Assert.False(gate.m_Avatar.IsActive);

        game.Restart();
        Assert.True(gate.m_Avatar.IsActive);
    }

    [Fact]
    public void A_bonus_gate_bursts_under_a_blast_that_lasts_one_physics_step()
    {
        using var game = TestGame.OnStraightRoad(20, new BonusRoadEntry { At = Entrance, X = -2, Price = 20 });
        var gate = game.Level.FindInChildren<BonusRoadGates>()!;
        game.RunTo(Entrance - 1, x: -2.4f);
        Assert.True(game.StepUntil(() => !gate.m_Avatar.IsActive, seconds: 2));

        // A blast of 5 for one step; the pull of the ground only adds to the fall.
        var pushes = gate.m_ShardsParent.FindAllInChildren<RigidBody>()
            .Select(shard => shard.Mass * new Vector2(shard.Velocity.X, shard.Velocity.Z).Length()).ToList();
        // Mass times speed is the push a shard has received, and a force of 5 over one step gives
        // 5 times the step. A blast that lasted two steps would exceed the limit.
        Assert.InRange(pushes.Max(), 0.01f, 5 * Time.DefaultPhysicsStep);
    }

    [Fact]
    public void A_bonus_road_cannot_be_entered_through_its_side()
    {
        using var game = TestGame.OnStraightRoad(30, Route("bonus"));
        // The runner passes the entrance in the middle of the road, then steers for 3. Beside the
        // bonus road it is held at 0.7 or less, and only farther on does it reach 3.
        game.RunTo(Entrance + 1.5f, x: 0);

        game.RunTo(Entrance + 6, x: 3);
        Assert.InRange(game.Runner.ModelMover.ModelPosition.X, 0, 0.7f);

        game.RunTo(Entrance + 30, x: 3);
        Assert.Equal(3, game.Runner.ModelMover.ModelPosition.X, 0.1);
    }

    [Fact]
    public void The_runner_rides_the_wall_of_a_tube_where_it_is_drawn()
    {
        using var game = TestGame.OnStraightRoad(10, Route("tube"));
        game.RunTo(Entrance + 2, x: 2.4f);

        // One point on each side of the tube, far enough in for the runner to have settled on the
        // wall.
        foreach (var (distance, x) in ((float, float)[])[(65, -2f), (85, 1.2f)])
        {
            game.RunTo(distance, x);
            Assert.Equal(TubeProfile.HeightAt(x), game.Runner.ModelMover.ModelPosition.Y, 0.08);
        }
    }

    /// <summary>
    /// A name that is not listed gets the zip line. The rings' position of 20 is measured along the
    /// route and not along the main road.
    /// </summary>
    private static RoadEntry Route(string kind) => kind switch
    {
        "bonus" => new BonusRoadEntry { At = Entrance, X = 2.4f, Price = 10, Y = 2, Entries = [SixRings] },
        "tube" => new TubeEntry { At = Entrance, X = 2.2f, Entries = [SixRings] },
        "floor" => new RaisedFloorEntry { At = Entrance, X = 2.2f, Entries = [SixRings] },
        _ => new ZipLineEntry { At = Entrance, Forced = true, Rings = [new RailRings(30, Count: 6)] },
    };

    private static void RideThrough(TestGame game)
    {
        game.RunTo(Entrance + 2, x: 2.4f);
        // The mover is asked only after the entrance is passed. On a zip line the runner hangs and
        // gets no steering; otherwise it steers for the middle.
        Assert.True(game.RunTo(135, x: game.Runner.Get<PlayerHangingMover>().Enabled ? null : 0));
    }
}
