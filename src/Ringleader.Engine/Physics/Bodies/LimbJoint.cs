using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Ringleader.Engine;

/// <summary>A ragdoll's ball joint at its object's origin. The limb lies along y, and swings about its first pose.</summary>
public sealed class LimbJoint : Joint
{
    /// <summary>How many degrees the limb may turn either way about its length.</summary>
    private const float Twist = 25;

    private Vector3 _restAxis;
    private SolverBody? _tiedOwn, _tiedOther;

    /// <summary>How many degrees the limb may lean from its rest.</summary>
    public float Swing { get; set; } = 60;

    private Vector3 WorldAxis => Owner.Up;
    private Quaternion Frame => Connected?.Owner.Rotation ?? Quaternion.Identity;

    internal override void Hold(SolverWorld world, float seconds)
    {
        var own = Find<RigidBody>()?.Loose?.Solver;
        var other = Connected?.Loose?.Solver ?? world.NullBody;
        if (own is null || (own == _tiedOwn && other == _tiedOther))
            return;

        // A solver body takes its constraints with it, so only a tie to the immovable body can be left over.
        if (own == _tiedOwn && _tiedOther == world.NullBody)
            Untie(world, own);

        (_tiedOwn, _tiedOther) = (own, other);
        world.CreateConstraint<BallSocket>(other, own).Initialize(Owner.Position);
        world.CreateConstraint<ConeLimit>(other, own)
            .Initialize(Frame * _restAxis, WorldAxis, AngularLimit.FromDegree(0, Swing));
        world.CreateConstraint<TwistAngle>(other, own).Initialize(WorldAxis, WorldAxis, AngularLimit.FromDegree(-Twist, Twist));
    }

    protected internal override void OnCreated() => _restAxis = Quaternion.Conjugate(Frame) * WorldAxis;

    private static void Untie(SolverWorld world, SolverBody own)
    {
        foreach (var constraint in own.Constraints.Where(constraint => constraint.Body1 == world.NullBody).ToArray())
            world.Remove(constraint);
    }
}
