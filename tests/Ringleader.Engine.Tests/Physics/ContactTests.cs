/*
 * Checks which meetings of colliders are reported, to whom and how often. Tests place boxes,
 * advance the world with Step and compare the lines that each TouchLog wrote, so both the order of
 * the lines and their number count.
 */
namespace Ringleader.Engine.Tests;

public sealed class ContactTests : PhysicsScene
{
    [Theory]
    [InlineData(3f)]
    [InlineData(40f)]
    [InlineData(100f)]
    public void A_thin_trigger_reports_what_crosses_it_once_at_any_speed(float speed)
    {
        var zone = Box("zone", new(0, 0, 5.3f), new(2, 2, 0.02f), trigger: true).Owner.Add<TouchLog>();
        var shot = Box("shot", Vector3.Zero, new(0.1f)).Owner;
        var heard = shot.Add<TouchLog>();
        // Steps before it moves, so the first step sees the shot at its start. The zone is only
        // 0.02 thick, so a fast shot can stand before it in one step and beyond it in the next.
        for (; shot.Position.Z < 12; shot.Position += Vector3.Forward * speed * Time.FrameLength)
            Step();

        Assert.Equal(["in shot", "out shot"], zone.Lines);
        Assert.Equal(["in zone", "out zone"], heard.Lines);
    }

    [Fact]
    public void A_jump_to_another_place_touches_nothing_on_the_way()
    {
        var zone = Box("zone", new(0, 0, 5), trigger: true).Owner.Add<TouchLog>();
        var mover = Box("mover", Vector3.Zero).Owner;
        // Settles the mover at its start, so that the next step sees one move of 10 units across
        // the zone.
        Step();
        mover.Position = new(0, 0, 10);
        Step();
        Assert.Empty(zone.Lines);
    }

    [Fact]
    public void Switching_off_reports_the_exit_and_switching_back_on_a_new_entry()
    {
        var zone = Box("zone", Vector3.Zero, trigger: true).Owner.Add<TouchLog>();
        var guest = Box("guest", Vector3.Zero).Owner;
        Step(3);
        // Of the three steps, the first reports the entry and the other two a stay each.
        Assert.Equal(2, zone.Stays);

        // No step runs between off and on, yet both the exit and the new entry must be told.
        guest.SetActive(false);
        guest.SetActive(true);
        Step();
        guest.Destroy();
        Step(2);
        Assert.Equal(["in guest", "out guest", "in guest", "out guest"], zone.Lines);
    }

    [Fact]
    public void A_body_hears_once_of_a_contact_and_learns_which_of_its_colliders_were_met()
    {
        var feet = Box("figure", Vector3.Zero);
        var head = Box("head", Vector3.Up * 0.9f, parent: feet.Owner);
        feet.Owner.Add(new RigidBody { IsKinematic = true });
        var body = feet.Owner.Add(new TouchLog { Watched = head });
        var onHead = head.Owner.Add<TouchLog>();

        // The wall spans y 0 to 1 and overlaps the feet (up to 0.5) and the head (from 0.4); the
        // kerb ends at y -0.4 and meets the feet alone.
        Box("wall", new(0.9f, 0.5f, 0));
        Box("kerb", new(-0.9f, -0.9f, 0));
        Step();

        Assert.Equal(["hit wall watched", "hit kerb"], body.Lines);
        Assert.Equal(["hit wall"], onHead.Lines);
    }

    [Fact]
    public void Only_the_allowed_layers_meet()
    {
        // The pair (0, 3) leaves out 0 with 0, so the zone on layer 0 does not meet the box on its
        // own layer.
        Physics.Current.Layers.AllowOnly((0, 3));
        var zone = Box("zone", Vector3.Zero, trigger: true).Owner.Add<TouchLog>();
        foreach (var layer in (int[])[0, 3, 4])
            Box($"layer {layer}", Vector3.Zero).Owner.Layer = layer;
        Step();
        Assert.Equal(["in layer 3"], zone.Lines);
    }

    [Fact]
    public void A_collider_that_one_callback_switches_off_reaches_no_other()
    {
        // ToList places the zones now; a lazy query would create them only when the lines are
        // read, after the step.
        var zones = new[] { -1, 1 }.Select(
            x => Box("zone", new(x, 0, 0), trigger: true).Owner.Add(new TouchLog { UsesUpWhatEnters = true })).ToList();
        Box("shot", Vector3.Zero, new(2));
        Step();
        Assert.Single(zones.SelectMany(zone => zone.Lines));
    }

    [Fact]
    public void Running_past_many_shapes_while_others_blink_allocates_nothing()
    {
        // Shapes on layer 0 ignore each other and meet only the runner on layer 1. No TouchLog
        // listens, since its strings would allocate.
        Physics.Current.Layers.AllowOnly((0, 1));
        var shapes = Enumerable.Range(0, 1500).Select(i => Box("shape", new(i % 3, 0, i * 0.4f)).Owner).ToArray();
        var runner = Box("runner", Vector3.Zero).Owner;
        runner.Layer = 1;

        void Run()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                runner.Position += Vector3.Forward * 0.2f;
                // Frames 0 to 49 switch the first 50 shapes off one by one, and frames 50 to 99
                // switch them on again.
                shapes[frame % 50].SetActive(frame % 100 >= 50);
                Step();
            }
        }

        Assert.Equal(0, BytesAllocatedBy(Run));
    }
}
