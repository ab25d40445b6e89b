using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Ringleader.Engine;

/// <summary>A ragdoll's ball joint at its object's origin. It swings about the pose in which it was created.</summary>
public sealed class LimbJoint : Joint
{
    private Vector3 _restAxis;
    private SolverBody? _tiedOwn, _tiedOther;

    /// <summary>The limb's length, as a direction in its own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees the limb may lean from its rest.</summary>
    public float Swing { get; set; } = 60;

    /// <summary>How many degrees the limb may turn either way about its length.</summary>
    public float Twist { get; set; } = 25;

    private Vector3 WorldAxis => Owner.ToWorldDirection(Axis);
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
