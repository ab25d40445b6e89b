/*
 * Checks how rigid bodies move under impulses, explosions, joints and springs. Bodies start
 * kinematic, frozen or loose, the world is stepped a fixed number of times, and their resting
 * places are compared with ranges. Tests that need ground call LayFloor first, which also sets the
 * layers that may meet.
 */
namespace Ringleader.Engine.Tests;

public sealed class RigidBodyTests : PhysicsScene
{
    private const int GroundLayer = 1;

    [Fact]
    public void Blasted_pieces_fly_outward_and_come_to_rest_on_the_floor_the_same_way_every_time()
    {
        var first = Blast();
        // A piece 0.5 high rests with its centre at 0.25.
        Assert.All(first, at => Assert.InRange(at.Y, 0.2f, 0.3f));
        Assert.True(first[0].X < -3 && first[^1].X > 3);

        World.Dispose();
        using var second = new World(Host);
        // The base constructor set the step before this world was made, and it does not run again.
        Time.PhysicsStep = Time.FrameLength;
        Assert.Equal(first, Blast());
    }

    [Fact]
    public void A_body_moves_only_while_loose_and_goes_where_the_game_puts_it()
    {
        var body = Box("piece", Vector3.Zero).Owner.Add(new RigidBody { Frozen = Freeze.All });
        body.AddImpulse(Vector3.One);
        Step(10);
        Assert.Equal(Vector3.Zero, body.Owner.Position);

        (body.Frozen, body.UsesGravity, body.Mass) = (Freeze.None, false, 2);
        // An impulse of 4 on a mass of 2 gives a speed of 2. The later move to x = 0 keeps that
        // speed, so the body drifts on from there at height 7.
        body.AddImpulse(Vector3.Right * 4);
        Step(30);
        body.Owner.Position = Vector3.Up * 7;
        Step(31);
        Assert.Equal(7, body.Owner.Position.Y, 0.001f);
        Assert.Equal(0.9f, body.Owner.Position.X, 0.05f);

        body.IsKinematic = true;
        var stopped = body.Owner.Position;
        Step(10);
        Assert.Equal(stopped, body.Owner.Position);
    }

    [Fact]
    public void Nested_limbs_stay_joined_through_a_fall_and_a_second_one()
    {
        LayFloor();
        List<RigidBody> limbs = [];
        for (var i = 0; i < 4; i++)
        {
            var limb = new SceneObject("limb", limbs.LastOrDefault()?.Owner) { LocalPosition = Vector3.Up };
            limb.Add(new CapsuleCollider { Center = Vector3.Up / 2, Height = 1, Radius = 0.15f });
            if (i > 0)
                limb.Add(new LimbJoint { Connected = limbs[^1], Swing = 40 });
            limbs.Add(limb.Add(new RigidBody { IsKinematic = true }));
        }

        for (var fall = 0; fall < 2; fall++)
        {
            // Loosens the tip first and the root last. AsEnumerable picks the Reverse that returns
            // a sequence, as the list's own reverses in place and returns nothing.
            limbs.AsEnumerable().Reverse().ToList().ForEach(limb => limb.IsKinematic = false);
            limbs[^1].AddImpulse(new(3, 2, 1));
            Step(240);
            // The limbs are held where they lie, so the second fall starts from that pose.
            limbs.ForEach(limb => limb.IsKinematic = true);

            Assert.All(limbs, limb => Assert.InRange(limb.Owner.Position.Y, 0, 0.4f));
            Assert.All(limbs[1..], limb => Assert.InRange(Vector3.Distance(limb.Owner.LocalPosition, Vector3.Up), 0, 0.08f));
            // The joint allows a swing of 40 degrees, and 5 more are tolerated.
            Assert.All(limbs[1..], limb => Assert.InRange(limb.Owner.Up.AngleTo(limb.Owner.Parent!.Up), 0, 45));
        }
    }

    [Fact]
    public void A_stiff_spring_brings_a_light_body_to_its_anchor()
    {
        var anchor = new SceneObject("anchor") { Position = new(2, 5, 0) }.Add(new RigidBody { IsKinematic = true });
        var weight = new SceneObject("weight").Add(new RigidBody { Mass = 0.05f });
        // Strength 1000 on a mass of 0.05 swings at about 141 radians a second (the root of 1000 /
        // 0.05), which coarse steps can easily overshoot.
        weight.Owner.Add(new SpringLink { Connected = anchor, Strength = 1000, Damper = 1 });
        Step(60);
        Assert.InRange(Vector3.Distance(weight.Owner.Position, anchor.Owner.Position), 0, 0.05f);
    }

    private static void LayFloor()
    {
        // Pieces and limbs stay on layer 0, so they meet the ground but not one another.
        Physics.Current.Layers.AllowOnly((0, GroundLayer));
        Floor.Lay(new SceneObject("road"), [new(0, 0, -30), Vector3.Zero, new(0, 0, 30)], 60, GroundLayer);
    }

    private static Vector3[] Blast()
    {
        LayFloor();
        // Five pieces at x from -2 to 2, in that order, so the first and last are the outermost.
        var pieces = Enumerable.Range(-2, 5).Select(x => Box("piece", new(x, 1, 0.3f), new(0.5f)).Owner.Add<RigidBody>()).ToList();
        pieces.ForEach(piece => piece.AddExplosion(8, Vector3.Up, radius: 5, lift: 1));
        for (var frame = 0; frame < 400; frame++)
            World.Current.Step();
        return [.. pieces.Select(piece => piece.Owner.Position)];
    }
}
