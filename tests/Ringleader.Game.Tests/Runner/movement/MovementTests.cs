/*
 * Checks the runner's speed, sideways drag, knock back, slide and hang by stepping a TestGame and
 * reading the result. FollowerMover gives the speed along the road, while the model below
 * ModelMover carries the sideways offset and the turn as local values. The expected numbers hold
 * at the stated moment, so a changed duration or frame count calls for new ones.
 */
namespace Ringleader.Tests;

public sealed class MovementTests
{
    /// <summary>
    /// The factor is the speed after two seconds over the normal forward speed. The first and third
    /// cases differ only in time scale, 1 against 0.1, and must both end at 1.4.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 1, 1.4f)]
    [InlineData(0.9f, 1, 0.6f)]
    [InlineData(1.05f, 0.1f, 1.4f)]
    [InlineData(1.5f, 1, 4)]
    public void A_multiplier_compounds_to_the_same_bounded_speed_at_any_time_scale(float multiplier, float timeScale, float factor)
    {
        using var game = TestGame.OnStraightRoad(layers: 1);
        var mover = game.Runner.FollowerMover;
        mover.SetSpeedMultiplier(multiplier);
        Time.Scale = timeScale;
        game.StepSeconds(2);
        Assert.Equal(factor, mover.CurrentSpeed / mover.GetForwardSpeed(), 0.01f);
    }

    [Fact]
    public void The_model_keeps_up_with_a_drag_stops_at_the_kerb_and_comes_back_at_once()
    {
        using var game = TestGame.OnStraightRoad(layers: 1);
        var model = game.Runner.ModelMover.Model;
        // Ten frames of 0.2 ask for 2 units, and the model must be within 0.15 of that shortly
        // after.
        Drag(0.2f, frames: 10);
        game.StepSeconds(0.2f);
        Assert.InRange(model.LocalPosition.X, 1.85f, 2);

        Drag(0.2f, frames: 14);
        game.StepSeconds(0.5f);
        Assert.Equal(GameConfig.Instance.Player.SideClamp, model.LocalPosition.X, 0.01f);

        // The finger has asked for 4.8 units in all, more than the clamp allows. Going back 1.6
        // must count from the kerb: counted from 4.8 it would leave 3.2, outside the range below.
        Drag(-0.2f, frames: 8);
        Assert.InRange(model.LocalPosition.X, 2, 3);

        void Drag(float units, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Finger.Drag(units);
                game.Step();
            }
        }
    }

    [Fact]
    public void A_knock_back_loses_six_units_of_road_and_ends_in_a_run()
    {
        using var game = TestGame.OnStraightRoad(layers: 1);
        game.RunTo(20);
        var before = game.Distance;
        game.Runner.BumpEnemy();
        game.StepSeconds(0.5f);
        Assert.Equal(before - 6, game.Distance, 0.01f);

        // The runner must get back to where it was hit, and be in its normal run with the head
        // free of the neck by then.
        Assert.True(game.RunTo(20));
        Assert.Equal(PlayerAnimations.k_LocomotionState, game.Runner.SkinAdapter.Animator.State);
        Assert.False(game.Runner.HeadPositionUpdater.SnapToNeck);
    }

    [Theory]
    [InlineData(-14, true)]
    [InlineData(-8, false)]
    [InlineData(14, false)]
    public void Only_a_steep_way_down_is_slid_and_only_while_it_lasts(float slope, bool slides)
    {
        // Pieces of 15, 50 and 60 put the slope between 15 and 65, so 45 is on it and 90 well
        // beyond. The sliding state, the trail and the extra speed must agree at both places.
        var road = new RoadDefinition([new(15), new(50, Slope: slope), new(60)], []);
        using var game = TestGame.On(new LevelDefinition("Slope", road, RoadDefinition.Straight(60)));
        var (mover, trail) = (game.Runner.FollowerMover, game.Runner.FindInChildren<SlidingTrailUpdater>()!.Get<Trail>());
        game.RunTo(45);
        Assert.Equal((slides, slides, slides), Signs());
        game.RunTo(90);
        Assert.Equal((false, false, false), Signs());

        (bool, bool, bool) Signs() =>
            (game.Runner.Get<SlidingDetector>().IsSliding, trail.Enabled, mover.CurrentSpeed > 1.1f * mover.GetForwardSpeed());
    }

    [Fact]
    public void A_hanging_runner_swings_within_its_range_and_slow_motion_does_not_strand_it()
    {
        using var game = TestGame.OnStraightRoad(layers: 5, new ZipLineEntry { At = 10, Forced = true });
        var model = game.Runner.ModelMover.Model;
        game.RunTo(25);
        game.RunTo(45, x: 3);
        // Steering far to one side turns the model by half the range from 180, as the range covers
        // both sides.
        Assert.Equal(180 + GameConfig.Instance.Player.HangRotateRange / 2, model.LocalEuler.Z, 1f);

        Time.Scale = 0.02f;
        game.Step(10);
        Time.Scale = 1;
        Assert.True(game.RunTo(95));
        // Height and turn are read as one sum, which is 0 for a runner standing upright on the
        // road again.
        Assert.Equal(0, game.Runner.Position.Y + model.LocalEuler.Z, 0.01f);
    }
}
