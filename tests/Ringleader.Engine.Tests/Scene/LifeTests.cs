/*
 * Checks when components are created, enabled, stepped, paused and destroyed, mostly by comparing
 * the exact log that Recorder components write. A test builds objects, steps the world, and often
 * clears the log after the first step so that start-up lines don't count. Small private components
 * add what Recorder lacks: an early place in the step order, a fault, and a cheap frame step.
 */
namespace Ringleader.Engine.Tests;

public sealed class LifeTests : WorldTest
{
    private readonly List<string> _log = [];

    [Fact]
    public void A_template_wakes_whole_and_in_execution_order()
    {
        new Template("Pair", root =>
        {
            root.Add(new Recorder("late", _log));
            root.AddChild("Child").Add(new EarlyRecorder(_log));
            // Nothing may be logged while the template is still being built. Afterwards the
            // child's recorder comes first, although it was added second, because of its step
            // order of -5.
            Assert.Empty(_log);
        }).Create();
        Step();

        Assert.Equal(
            ["early created", "early enabled", "late created", "late enabled", "early first", "late first", "early frame", "late frame"],
            _log);
    }

    [Fact]
    public void A_disabled_component_is_created_but_takes_no_step_until_it_is_enabled()
    {
        // Enabled is cleared in the initializer, before Add, so creation is logged without an
        // enabling. The later toggles log each change, but the first-frame step still comes once.
        var recorder = new SceneObject("A").Add(new Recorder("a", _log) { Enabled = false });
        Step();
        recorder.Enabled = true;
        recorder.Enabled = false;
        recorder.Enabled = true;
        Step();

        Assert.Equal(["a created", "a enabled", "a disabled", "a enabled", "a first", "a frame"], _log);
    }

    [Fact]
    public void A_dozing_tree_holds_its_steps_and_routines_but_follows_its_spline()
    {
        var parent = new SceneObject("Parent");
        var follower = parent.Add(new SplineFollower { Spline = new SceneObject("Way").Add<Spline>(), IsFollowing = true, Speed = 1 });
        var recorder = parent.AddChild("Child").Add(new Recorder("a", _log));
        // The routine has two frame waits. The step below uses up one, so it needs exactly one
        // more step after the doze.
        var routine = recorder.StartRoutine(Enumerable.Repeat(Wait.Frame, 2).GetEnumerator());
        Step();
        _log.Clear();

        parent.IsDozing = true;
        StepSeconds(2);
        Assert.Equal((0, false, 1), (_log.Count, routine.IsDone, follower.Percent));

        parent.IsDozing = false;
        Step();
        Assert.Equal(["a frame"], _log);
        Assert.True(routine.IsDone);

        // Deactivating a dozing parent ends the doze, as seen from the child.
        parent.IsDozing = true;
        parent.SetActive(false);
        Assert.False(recorder.Owner.IsDozing);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_descendants()
    {
        var parent = new SceneObject("Parent");
        var recorder = parent.AddChild("Child").Add(new Recorder("a", _log));
        Step();
        _log.Clear();

        parent.Destroy();
        // Destroy merely marks the tree: the child is still alive here and still gets its frame
        // step before it is disabled and destroyed.
        Assert.True(recorder.IsAlive());
        Step();

        Assert.Equal(["a frame", "a disabled", "a destroyed"], _log);
        Assert.False(recorder.IsAlive());
        Assert.Equal(0, World.Scene.ObjectCount);
    }

    [Fact]
    public void A_throwing_component_is_logged_once_and_the_frame_goes_on()
    {
        // The thrower runs in three steps but one fault is expected, a count that WorldTest checks
        // on disposal.
        ExpectedFaults = 1;
        new SceneObject("Bad").Add<Thrower>();
        new SceneObject("Good").Add(new Recorder("a", _log));
        Step(3);

        Assert.Equal(3, _log.Count(line => line == "a frame"));
    }

    [Fact]
    public void Pausing_lets_go_of_the_finger_and_holds_the_game_and_quitting_pauses_first()
    {
        new SceneObject("A").Add(new Recorder("a", _log));
        Host.Post(HostEventKind.PointerPressed);
        Step();
        _log.Clear();

        Host.Post(HostEventKind.Paused);
        // Five steps while paused add no frame line, and the pressed finger is gone. Quitting logs
        // a pause of its own before the quitting line.
        Step(5);
        Assert.Equal(0, Input.FingerCount);
        Host.Post(HostEventKind.Resumed);
        Step();
        Host.Post(HostEventKind.Quit);
        Step(2);

        Assert.Equal(["a paused", "a resumed", "a frame", "a paused", "a quitting"], _log);
    }

    [Fact]
    public void Switching_and_moving_objects_between_parents_allocates_nothing()
    {
        var (shelf, road) = (new SceneObject("Shelf", active: false), new SceneObject("Road"));
        // The list is built outside the measured action. The shelf is inactive and the road
        // active, so each move also switches the item on or off; ending on the shelf gives the
        // second, measured run the same start as the first.
        var items = Enumerable.Range(0, 50).Select(_ => shelf.AddChild("Item").Add<Idler>().Owner).ToList();

        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            foreach (var parent in (ReadOnlySpan<SceneObject>)[road, shelf])
            {
                foreach (var item in items)
                    item.SetParent(parent);

                Step();
            }
        }));
    }

    [StepOrder(-5)]
    private sealed class EarlyRecorder(List<string> log) : Recorder("early", log);

    private sealed class Thrower : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Idler : Component
    {
        protected internal override void OnFrame() => Owner.Turn(Vector3.One);
    }
}
