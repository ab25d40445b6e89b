/*
 * Runs a four-state graph on a figure and reads the blend back from the position of its hand. The
 * states hold the hand at different offsets, so that position tells which of them are mixed and
 * how far. The tests steer the player by name and step the world.
 */
namespace Ringleader.Engine.Tests;

public sealed class MotionTests : WorldTest
{
    private readonly List<string> _events = [];
    private readonly SceneObject _hand;
    private readonly MotionPlayer _player;

    public MotionTests()
    {
        var sway = new MotionClip(1, loops: true).Move("hand", (0, Vector3.Zero), (0.5f, Vector3.UnitZ)).Event(0.5f, "step");
        var graph = new MotionGraph(
            new MotionState("Stand", Held(0, loops: true)) { Mix = ("Pace", Held(4, loops: true)) },
            new MotionState("Sway", sway) { SpeedParameter = "Speed" },
            new MotionState("Wave", Held(10).Event(1, "waved")) { Next = "Stand", Trigger = "Greet", When = ("Mood", 1) },
            new MotionState("Nod", Held(-10)) { Trigger = "Greet" });
        var figure = new SceneObject("Figure");
        _hand = figure.AddChild("arm").AddChild("hand", Vector3.UnitY);
        _player = figure.Add(new MotionPlayer(graph));
        _player.EventReached += _events.Add;
    }

    [Fact]
    public void A_cross_fade_lasts_a_share_of_the_next_state_which_then_leads_on()
    {
        // A quarter of Wave's 2 s makes a fade of 0.5 s, so after 0.25 s the hand is 5 of 10
        // along.
        _player.CrossFade("Wave", 0.25f);
        StepSeconds(0.25f);
        Near.Equal(new Vector3(5, 1, 0), _hand.LocalPosition);
        StepSeconds(0.25f);
        Near.Equal(new Vector3(10, 1, 0), _hand.LocalPosition);

        _player.SetParameter("Pace", 0.5f);
        // Wave ends 1.5 s into this, and Stand then mixes in Pace: 0.5 × 4 = 2.
        StepSeconds(2);
        Assert.Equal("Stand", _player.State);
        Assert.Equal(["waved"], _events);
        Near.Equal(new Vector3(2, 1, 0), _hand.LocalPosition);
    }

    [Theory]
    [InlineData(1, "Wave")]
    [InlineData(2, "Nod")]
    public void A_trigger_reads_parameters_set_after_it_and_overrules_a_fade(int mood, string state)
    {
        _player.Trigger("Greet");
        _player.SetParameter("Mood", mood);
        // The step settles all three requests: with Mood 2 Wave's condition fails, and Nod, which
        // has none, takes the trigger.
        _player.CrossFade("Sway", 0.1f);
        Step();
        Assert.Equal(state, _player.State);
    }

    [Fact]
    public void A_loop_raises_its_events_each_time_round_without_allocating()
    {
        _events.Capacity = 16;
        _player.Play("Sway");
        _player.SetParameter("Speed", 2);
        Assert.Equal(0, BytesAllocatedBy(() => StepSeconds(1)));
        // At speed 2 the clip goes round twice a second, so four events mean that the measured
        // action ran twice.
        Assert.Equal(4, _events.Count);
        Near.Equal(Vector3.UnitY, _hand.LocalPosition);
    }

    [Fact]
    public void Only_driven_channels_are_written_and_only_while_enabled()
    {
        (_hand.LocalScale, _hand.LocalPosition) = (Vector3.Zero, Vector3.One);
        Step();
        Assert.Equal((Vector3.Zero, Vector3.UnitY), (_hand.LocalScale, _hand.LocalPosition));

        (_player.Enabled, _hand.LocalPosition) = (false, Vector3.One);
        Step();
        Assert.Equal(Vector3.One, _hand.LocalPosition);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0.6f, 0.8f)]
    public void A_rig_bends_its_chain_toward_the_target_by_its_weight(float weight, float x, float y)
    {
        var rig = _player.Owner.AddChild("Rig");
        // The target is 5 away but the chain is 1 long, so full weight ends at (3, 4) / 5.
        rig.Add(new ReachChain(_hand.Parent!, _hand) { Target = new SceneObject("Target") { Position = new Vector3(3, 4, 0) } });
        rig.Add(new ReachRig { Weight = weight });
        Step();
        Near.Equal(new Vector3(x, y, 0), _hand.Position);
    }

    /// <summary>
    /// A single key gives a constant offset, which is added to the hand's rest position (0, 1, 0).
    /// </summary>
    private static MotionClip Held(float x, bool loops = false) => new MotionClip(2, loops).Move("hand", (0, Vector3.UnitX * x));
}
