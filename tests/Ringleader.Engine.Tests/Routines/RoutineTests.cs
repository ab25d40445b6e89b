/*
 * Runs routines that write down the frame number before each wait and after the last, so the list
 * shows when they resumed.
 */
namespace Ringleader.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly Component _owner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _owner = new SceneObject("Owner").Add<Plain>();

    [Fact]
    public void A_routine_starts_at_once_and_waits_on_frames_time_and_other_routines()
    {
        Time.Scale = 0.5f;
        var other = _owner.StartRoutine(Waits(Wait.RealSeconds(4)));
        // Both routines and the nested one share the list, hence Distinct. At half speed one
        // scaled second lasts 120 frames, 1 to 121; the nested real second ends at 181, and the
        // other routine, started at frame 0, at 240.
        var routine = _owner.StartRoutine(Waits(Wait.Frame, Wait.Seconds(1), Wait.For(Waits(Wait.RealSeconds(1))), Wait.For(other)));
        Step(300);

        Assert.Equal([0, 1, 121, 181, 240], _frames.Distinct());
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_outlives_a_disabled_component_but_not_an_inactive_object()
    {
        _owner.StartRoutine(Waits(Wait.Frame, Wait.Frame));
        _owner.Enabled = false;
        Step();
        _owner.Owner.SetActive(false);
        // Waking the object again does not revive the routine.
        _owner.Owner.SetActive(true);
        Step(3);

        Assert.Equal([0, 1], _frames);
    }

    private IEnumerator<Wait> Waits(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            _frames.Add(Time.Frame);
            yield return wait;
        }

        _frames.Add(Time.Frame);
    }

    private sealed class Plain : Component;
}
