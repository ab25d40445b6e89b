namespace Ringleader.Content;

/// <summary>Gives a <see cref="Figure"/> the bodies and joints with which it tumbles.</summary>
internal static class Ragdoll
{
    private const float TrunkMass = 14;
    private const float LimbMass = 6;

    public static void AddTo(SceneObject figure)
    {
        var hips = AddBody(Figure.Hips, TrunkMass, new SphereCollider { Radius = 0.2f });
        hips.Add<SpringLink>();
        hips.Add<RagdollRootAddForce>();
        Join(AddBody(Figure.Spine, TrunkMass, Along(Figure.SpineLength, 0.2f)), swing: 25);
        Join(AddBody(Figure.Neck, LimbMass, new SphereCollider { Center = Vector3.Up * Figure.HeadRadius, Radius = Figure.HeadRadius }), swing: 30);
        foreach (var side in (ReadOnlySpan<Figure.Side>)[Figure.Left, Figure.Right])
        {
            Join(AddBody(side.UpperArm, LimbMass, Along(-Figure.ArmPart, 0.09f)), swing: 110);
            Join(AddBody(side.Forearm, LimbMass, Along(-Figure.ArmPart, 0.09f)), swing: 80);
            Join(AddBody(side.Thigh, LimbMass, Along(-Figure.LegPart, 0.1f)), swing: 70);
            Join(AddBody(side.Shin, LimbMass, Along(-Figure.LegPart, 0.1f)), swing: 70);
        }

        figure.FindDeepChild(Figure.Head)!.Add(new SinkingHead(figure.Get<MotionPlayer>()));

        SceneObject AddBody(string name, float mass, Collider shape)
        {
            var bone = figure.FindDeepChild(name)!;
            bone.Add(new RigidBody { Mass = mass, IsKinematic = true });
            bone.Add(shape).Enabled = false;
            return bone;
        }
    }

    private static CapsuleCollider Along(float length, float radius) =>
        new() { Center = Vector3.Up * (length / 2), Radius = radius, Height = MathF.Abs(length) + radius };

    private static void Join(SceneObject bone, float swing) => bone.Add(new LimbJoint { Connected = bone.Parent!.Get<RigidBody>(), Swing = swing });

    /// <summary>A head that was lifted into its stack comes back to the neck once no clip puts it there.</summary>
    private sealed class SinkingHead(MotionPlayer motions) : Component
    {
        private const float Rate = 12;

        protected override void OnFrame()
        {
            if (!motions.Enabled)
                Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, Vector3.Zero, Rate * Time.Delta);
        }
    }
}
