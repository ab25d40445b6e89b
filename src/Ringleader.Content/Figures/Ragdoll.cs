using static Ringleader.Content.Bones;

namespace Ringleader.Content;

/// <summary>Gives a figure a body, a collider and a joint for each limb. They rest until the game lets it go limp.</summary>
internal static class Ragdoll
{
    public static void AddTo(SceneObject figure)
    {
        var hips = Part(Hips, mass: 10, radius: 0.2f, from: -0.05f, to: 0.15f);
        hips.Owner.Add<SpringLink>();
        hips.Owner.Add<RagdollRootAddForce>();

        // The head is no body of its own, since it may be far up in a stack; the chest reaches up to where it comes to rest.
        Join(Part(Bones.Chest, mass: 12, radius: 0.25f, from: 0.1f, to: 0.8f), swing: 30);
        foreach (var side in new[] { Left, Right })
        {
            Join(Part(Arm + side, mass: 4, radius: 0.09f, from: 0, to: -ArmSegment), swing: 130);
            Join(Part(Forearm + side, mass: 3, radius: 0.09f, from: 0, to: -ArmSegment), swing: 80);
            Join(Part(Thigh + side, mass: 6, radius: 0.11f, from: 0, to: -LegSegment), swing: 75);
            Join(Part(Shin + side, mass: 4, radius: 0.1f, from: 0, to: -LegSegment), swing: 70);
        }

        RigidBody Part(string name, float mass, float radius, float from, float to)
        {
            var bone = figure.FindDeepChild(name)!;
            var height = MathF.Abs(to - from) + 2 * radius;
            bone.Add(new CapsuleCollider { Enabled = false, Center = Vector3.Up * (from + to) / 2, Radius = radius, Height = height });
            return bone.Add(new RigidBody { IsKinematic = true, Mass = mass });
        }

        static void Join(RigidBody limb, float swing) =>
            limb.Owner.Add(new LimbJoint { Connected = limb.Owner.Parent!.Get<RigidBody>(), Swing = swing });
    }
}
