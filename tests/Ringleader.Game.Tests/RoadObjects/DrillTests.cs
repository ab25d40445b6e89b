/*
 * Drives a simulated runner into drill walls and checks the stack's shape, the toll, the speed and
 * what a revive leaves standing. A test lays the road as entries, moves time on with StepUntil,
 * RunTo or StepSeconds, and then reads the live objects that The and the scene find. Those lookups
 * go through shared singletons, so a game has to be booted first. RunTo tells whether the runner
 * got there alive, which is why some calls assert its result and others only use it to bring the
 * runner into position.
 */
using static Ringleader.Tests.RoadScene;

namespace Ringleader.Tests;

public sealed class DrillTests
{
    [Fact]
    public void The_stack_is_a_cone_while_the_wall_is_pushed_and_crumbles_and_a_stack_again_afterwards()
    {
        using var game = TestGame.OnStraightRoad(40, new DrillEntry { At = At, Lanes = [20] });
        var (wall, stack) = (The<DrillWall>(), game.Runner.LayersArranger);
        var (start, shards) = (wall.Owner.Position, wall.FindAllInChildren<WallShard>(includeInactive: true));
        Assert.True(game.StepUntil(() => wall.Health01 <= 0.5f));

        Assert.InRange(
            stack.PeekFirstLayer(true)!.Owner.LocalPosition.Z, game.Runner.LayersDrill.Length - 0.1f, game.Runner.LayersDrill.Length);
        Assert.InRange(game.Runner.FollowerMover.CurrentSpeed, 1, game.Runner.FollowerMover.GetForwardSpeed() / 2);
        Assert.True(wall.Owner.Position.Z > start.Z + 1);
        // At half health just under half of the shards have dropped, so the crumbling follows the
        // damage instead of coming all at once.
        Assert.Equal(shards.Count / 2 - 1, shards.Count(shard => shard.IsDropped));

        game.RunTo(At + 25);
        Assert.False(wall.Owner.IsActive);
        Assert.All(stack.GetAllLayers(), layer => Assert.Equal(0, layer.Owner.LocalPosition.Z, 0.001f));
        // The wall takes 20 of the 40 layers, so the outermost one left has index 19.
        Assert.Equal(stack.CalculateLayerDiameter(19), stack.GetMaxDiameter(), 0.01f);
    }

    [Fact]
    public void Rings_picked_on_the_way_in_all_arrive_on_the_stack()
    {
        using var game = TestGame.OnStraightRoad(
            20, new RingsEntry { At = At - 8, Count = 14, Spacing = 0.5f }, new DrillEntry { At = At, Lanes = [5] });
        game.RunTo(At + 20);
        // 20 layers and 14 rings less the wall's 5 make 29. The buffer must be empty too, or rings
        // would still be waiting to join the stack.
        Assert.Equal((29, 0), (game.Runner.LayersArranger.RegistryCount, game.Runner.LayersArranger.BufferCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_slow_down_of_a_zone_entered_in_fever_ends_on_leaving_it_or_restarting(bool restarts)
    {
        using var game = InFever(new DrillEntry { At = At, Lanes = [20] });
        The<DrillWallsGroup>().m_PlayerSlowDown = 0.8f;
        game.RunTo(At - 2);
        if (restarts)
            game.Restart();
        else
            game.StepUntil(() => !game.Runner.Fever.IsFever);

        // A restart has to bring back full speed within half a second, while a runner whose fever
        // ran out inside the zone gets two seconds, as it must still leave the zone.
        game.StepSeconds(restarts ? 0.5f : 2);
        Assert.Equal(game.Runner.FollowerMover.GetForwardSpeed(), game.Runner.FollowerMover.CurrentSpeed, 0.1f);
    }

    [Fact]
    public void A_revive_clears_the_wall_that_killed_and_leaves_those_further_on()
    {
        using var game = TestGame.OnStraightRoad(4, new DrillEntry { At = At, Lanes = [50] }, new DrillEntry { At = 60, Lanes = [5] });
        Assert.False(game.RunTo(40));
        var killer = The<DrillWall>().Get<Health>();
        game.StepSeconds(3);
        // Four layers wore the wall down from 50 to 46, and it loses nothing more in the three
        // seconds after the death.
        Assert.Equal(46, killer.TotalHealth);
        GameManager.Instance.LevelContinue();

        // The one wall left has a maximum of 5, so it is the further one at 60 and the killer is
        // gone.
        Assert.Equal(5, Assert.Single(Scene.Current.FindAll<DrillWall>()).MaxHealth);
        Assert.True(game.RunTo(40, seconds: 4));
    }

    /// <summary>
    /// The lanes hold 0 and 5, so the wall stands in the right one. At x 2 a head 3 short of the
    /// face counts, at x -2 it is in the empty lane, and 1 past the face it is too deep.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, true)]
    [InlineData(-3, -2, false)]
    [InlineData(1, 2, false)]
    public void A_head_counts_only_in_a_walls_own_lane_and_not_from_deep_beside_it(float pastTheFace, float x, bool counts)
    {
        using var game = TestGame.OnStraightRoad(10, new DrillEntry { At = At, Lanes = [0, 5] });
        // Without its collider the wall cannot stop or hurt the runner, so the head can be brought
        // even past the face.
        The<DrillWall>().Get<BoxCollider>().Enabled = false;

        game.RunTo(At + pastTheFace, x);

        Assert.Equal(counts, The<DrillWall>().IsCanTrigger());
    }
}
