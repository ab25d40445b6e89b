using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Ringleader.Engine;

/// <summary>Carries a loose body's state between its scene object and the solver.</summary>
internal sealed class LooseBody(RigidBody body)
{
    private const float FastestSpin = 14;

    // Whatever falls this fast has missed the world; holding it keeps it from falling for ever.
    private const float LostFallSpeed = 70;

    private Vector3 _centerOffset;
    private Pose _previous, _latest, _shownLocally;
    private Vector3 _velocity, _spin;

    public RigidBody Body { get; } = body;

    /// <summary>Made at the body's first step, so that one switched on and off between steps costs nothing.</summary>
    public SolverBody? Solver { get; private set; }

    /// <summary>How many objects stand above this one; limbs must be placed after those they hang from.</summary>
    public int Depth { get; } = DepthOf(body.Owner);

    private SceneObject Owner => Body.Owner;
    private Pose LocalPose => new(Owner.LocalPosition, Owner.LocalRotation);

    /// <summary>Hands the solver whatever the game changed since the last step.</summary>
    public void BeforeStep(SolverWorld world)
    {
        var wasPlaced = Solver is null || LocalPose != _shownLocally;
        var solver = Solver ??= Create(world);
        if (wasPlaced)
        {
            _latest = new Pose(Owner.Position, Owner.Rotation);
            _centerOffset = Body.LocalCenter * Owner.WorldScale;
            solver.Position = _latest.Position + Vector3.Transform(_centerOffset, _latest.Rotation);
            solver.Orientation = Quaternion.Normalize(_latest.Rotation);
        }
        _previous = _latest;
        Show(1);

        var isLost = Body.Velocity.Y < -LostFallSpeed;
        solver.AffectedByGravity = Body.UsesGravity && !isLost;
        if (isLost)
            Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        if (Body.AngularVelocity.Length() is > FastestSpin and var spin)
            Body.AngularVelocity *= FastestSpin / spin;

        var freedom = Body.Frozen == Freeze.Rotation ? MotionAxes.Linear : MotionAxes.All;
        if (solver.AllowedMotion != freedom)
            solver.AllowedMotion = freedom;
        if (Body.Velocity != _velocity || Body.AngularVelocity != _spin)
            (solver.Velocity, solver.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
        if (isLost)
            solver.SetActivationState(false);
    }

    public void AfterStep()
    {
        Quaternion rotation = Solver!.Orientation;
        _latest = new Pose((Vector3)Solver.Position - Vector3.Transform(_centerOffset, rotation), rotation);
        Body.Velocity = _velocity = Solver.Velocity;
        Body.AngularVelocity = _spin = Solver.AngularVelocity;
        Show(1);
    }

    /// <summary>Places the object part of the way through the last step, unless the game has put it elsewhere.</summary>
    public void Smooth(float share)
    {
        if (Solver is not null && LocalPose == _shownLocally)
            Show(share);
    }

    private void Show(float share)
    {
        Owner.Position = Vector3.Lerp(_previous.Position, _latest.Position, share);
        Owner.Rotation = Quaternion.Lerp(_previous.Rotation, _latest.Rotation, share);
        _shownLocally = LocalPose;
    }

    private SolverBody Create(SolverWorld world)
    {
        var solver = world.CreateRigidBody();
        solver.SetMassInertia(JSymmetricMatrix.CreateScale(Body.Inertia), Body.Mass);
        solver.Friction = 0.6f;
        solver.Restitution = Body.Bounciness;
        solver.Damping = (0.002f, 0.02f);
        return solver;
    }

    private static int DepthOf(SceneObject item) => item.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
