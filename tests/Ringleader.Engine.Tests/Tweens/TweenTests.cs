/*
 * Runs tweens on one box and checks its position and scale, the callbacks heard and the tweens
 * still counted as running. Tweens start through methods on the object or through Tweens, and move
 * on when the world steps. Several tests alter Time.Scale, so a stepped second need not be a
 * second for the tween.
 */
namespace Ringleader.Engine.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly SceneObject _box;

    public TweenTests() => _box = new SceneObject("Box");

    private float X => _box.LocalPosition.X;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Both ends must be exact. Between them a step of 1/2000 may change the value by less
            // than 0.04, which allows steep eases but no jump.
            Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
            for (var i = 0; i < 2000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f)) < 0.04f, $"{ease} leaps at {i}");
        }

        // An ease may pass 1 on its way, so values are not held between 0 and 1.
        Assert.True(Ease.OutBack.Evaluate(0.6f) > 1);
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_on_scaled_time()
    {
        Time.Scale = 0.5f;
        var tween = _box.TweenLocalPositionX(10, 0.5f).WithDelay(0.25f);
        StepSeconds(0.25f);
        // A quarter second at half speed is 0.125 of the 0.25 delay, so the tween hasn't read its
        // start yet and will begin from 2.
        _box.LocalPosition = new Vector3(2, 0, 0);

        StepSeconds(0.75f);
        // One real second is 0.5 scaled; less the delay, half of the tween is done. Easing out has
        // by then covered three quarters: 2 + 0.75 * 8 = 8.
        Assert.Equal(8, X, 3);
        StepSeconds(0.5f);
        Assert.Equal((10, false), (X, tween.IsActive));
    }

    [Fact]
    public void Delayed_calls_ignore_the_time_scale_and_no_time_means_the_next_update()
    {
        // With time standing still, the call that asks for scaled time never comes due. The tween
        // of zero length ends at the first update, not inside the call that made it.
        Time.Scale = 0;
        List<string> calls = [];
        Tweens.After(0.5f, () => calls.Add("real"));
        Tweens.After(0.1f, () => calls.Add("scaled"), unscaled: false);
        _box.TweenScale(2, 0).OnDone(() => calls.Add("instant"));
        Assert.Empty(calls);

        StepSeconds(0.5f);
        Assert.Equal(["instant", "real"], calls);
    }

    /// <summary>
    /// After 1.25 seconds the second loop is a quarter done: Restart is at 1, Yoyo on its way back
    /// at 3, and Incremental at 4 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 1, 4)]
    [InlineData(LoopStyle.Yoyo, 3, 0)]
    [InlineData(LoopStyle.Incremental, 5, 8)]
    public void Loops_go_on_in_their_style(LoopStyle style, float inSecondLoop, float atEnd)
    {
        _box.TweenLocalPositionX(4, 1).WithEase(Ease.Linear).WithLoops(2, style);
        StepSeconds(1.25f);
        Assert.Equal(inSecondLoop, X, 3);
        StepSeconds(1);
        Assert.Equal(atEnd, X);
    }

    [Fact]
    public void A_looping_sequence_keeps_its_order_even_when_steps_are_shorter_than_a_frame()
    {
        // The call sees 1 after the first move and 2 after the relative one, though both moves are
        // shorter than a frame. The second loop sees 1 and 2 again, so the relative step does not
        // pile up across loops.
        List<float> seen = [];
        Tweens.Sequence()
            .Then(_box.TweenLocalPositionX(1, 0.001f)).With(_box.TweenScale(3, 0.002f)).ThenCall(() => seen.Add(X))
            .Then(_box.TweenLocalPositionX(1, 0.001f).Relative()).ThenWait(0.1f).ThenCall(() => seen.Add(X))
            .WithLoops(2);

        StepSeconds(0.3f);
        Assert.Equal([1, 2, 1, 2], seen);
        Assert.Equal((new Vector3(3), 0), (_box.LocalScale, Tweens.Count));
    }

    [Fact]
    public void A_kill_finds_ids_and_targets_and_completes_only_when_asked()
    {
        List<string> done = [];
        _box.TweenLocalPositionX(5, 1).OnDone(() => done.Add("move"));
        Tweens.After(1, () => done.Add("asked")).WithId("call");
        Tweens.After(1, () => done.Add("spared")).WithId(-90);
        Tweens.After(1, () => done.Add("other")).WithId(7).OnEnd(() => done.Add("other ended"));

        // Killing by target drops the move without its OnDone. Killing "call" with complete runs
        // its callback at once, and the last kill spares -90 but ends 7, whose OnEnd runs while
        // its call does not.
        Tweens.Kill(_box);
        Tweens.Kill("call", complete: true);
        Tweens.KillAllExcept([-90]);
        Assert.Equal((true, false), (Tweens.IsRunning(-90), Tweens.IsRunning(7)));
        StepSeconds(1);

        Assert.Equal(["asked", "other ended", "spared"], done);
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_quiet_kill_may_still_reach_the_end_but_runs_no_callback()
    {
        List<string> heard = [];
        var tween = _box.TweenLocalPositionX(5, 1).WithDelay(1)
            .OnStart(() => heard.Add("start")).OnDone(() => heard.Add("done")).OnEnd(() => heard.Add("end"));

        // The tween is still in its delay, yet completing puts X at 5 straight away.
        tween.KillQuietly(complete: true);
        StepSeconds(2);

        Assert.Equal((5, false), (X, tween.IsActive));
        Assert.Empty(heard);
    }

    [Fact]
    public void Callbacks_may_start_kill_and_throw_and_a_destroyed_target_ends_quietly()
    {
        var doomed = new SceneObject("Doomed");
        // The name must stay "Box": destroying the target ends the sequence without its OnEnd.
        Tweens.Sequence().Then(doomed.TweenScale(2, 1)).OnEnd(() => _box.Name = "Called");
        doomed.Destroy();
        Tweens.After(0.1f, () => throw new InvalidOperationException());
        Tweens.After(0.1f, () =>
        {
            // This kills the move to 100 and starts one to -1 from inside a callback, while the
            // tweens are being updated.
            Tweens.Kill(_box);
            _box.TweenLocalPositionX(-1, 0.1f);
        });
        _box.TweenLocalPositionX(100, 1);

        StepSeconds(1.1f);
        Assert.Equal((-1, "Box", 0), (X, _box.Name, Tweens.Count));
        // Set late, but in time, as the count is compared in Dispose.
        ExpectedFaults = 1;
    }

    [Fact]
    public void A_jump_in_the_physics_step_arcs_pauses_and_lands_and_a_punch_comes_back()
    {
        var jump = _box.TweenJump(new Vector3(4, 0, 0), height: 2, jumps: 1, 1).WithEase(Ease.Linear).WithTiming(TweenTiming.PhysicsStep);
        _box.PunchScale(Vector3.One, 1, vibrato: 1);
        StepSeconds(0.5f);
        jump.Pause();
        // Halfway through, the punch has added its full 1 to the scale.
        Assert.Equal(2, _box.LocalScale.X, 2);
        StepSeconds(1);
        // The jump was paused at the top of its arc, so a further second leaves it at height 2
        // while the punch runs out.
        Assert.Equal(2, _box.Position.Y, 1);

        jump.Play();
        StepSeconds(0.6f);
        Assert.Equal((new Vector3(4, 0, 0), Vector3.One), (_box.Position, _box.LocalScale));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        // A round takes 0.2 seconds, so the measured half second also covers starting over.
        Tweens.Sequence().Then(_box.TweenScale(2, 0.1f)).Then(_box.TweenLocalTurn(Vector3.One, 0.1f)).WithLoops(Tween.Forever);
        Assert.Equal(0, BytesAllocatedBy(() => StepSeconds(0.5f)));
    }
}
