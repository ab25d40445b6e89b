/*
 * Runs the physics solver for loose bodies. In a step the joints and the touches are handed to the
 * solver first, then it advances and each body's AfterStep follows. BeforeStep and Smooth are
 * separate passes that the caller makes. The solver world is created on first use and shared by
 * bodies, joints and contacts until Dispose.
 */
using Jitter2;
using Jitter2.Collision;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Ringleader.Engine;

/// <summary>
/// The loose bodies and their joints. The solver knows no shapes: it is given the touches that the colliders found, and all
/// that is not loose is one immovable body to it.
/// </summary>
internal sealed class BodySet : IDisposable
{
    /// <summary>
    /// Sorted by rising Depth, so passes reach shallow bodies first. Equal depths keep the order in
    /// which they were added, and Depth is read only on insertion.
    /// </summary>
    private readonly List<LooseBody> _bodies = [];
    private SolverWorld? _world;
    private int _lastNumber;

    public List<Joint> Joints { get; } = [];

    private SolverWorld Solver => _world ??= new SolverWorld { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };

    public int NextNumber() => ++_lastNumber;

    public LooseBody Add(RigidBody body)
    {
        var loose = new LooseBody(body);
        var place = _bodies.Count;
        while (place > 0 && _bodies[place - 1].Depth > loose.Depth)
            place--;
        _bodies.Insert(place, loose);
        return loose;
    }

    public void Remove(LooseBody loose)
    {
        _bodies.Remove(loose);
        // Uses the field, not the property, so that a removal never creates a world.
        if (loose.Solver is { } solver)
            _world?.Remove(solver);
    }

    public void BeforeStep()
    {
        foreach (var body in _bodies)
            body.BeforeStep(Solver);
    }

    public void Step(List<Touch> touches, Vector3 gravity, float seconds)
    {
        // Without loose bodies, joints are not held either.
        if (_bodies.Count == 0)
            return;

        foreach (var joint in Joints)
            joint.Hold(Solver, seconds);
        foreach (var touch in touches)
            Resist(touch);

        Solver.Gravity = gravity;
        Solver.Step(seconds, multiThread: false);
        foreach (var body in _bodies)
            body.AfterStep();
    }

    public void Smooth(float share)
    {
        foreach (var body in _bodies)
            body.Smooth(share);
    }

    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
    }

    private void Resist(in Touch touch)
    {
        SolverBody? first = touch.Own.Body?.Loose?.Solver, second = touch.Other.Body?.Loose?.Solver;
        // Contacts need at least one active loose body; a collider without one counts as inactive
        // here.
        if (touch.IsTrigger || (first is not { IsActive: true } && second is not { IsActive: true }))
            return;

        ColliderProxy a = touch.Own.Proxy, b = touch.Other.Proxy;
        // The touch only names the pair. The contact points and normal are worked out here from
        // the proxies' current positions, and a pair that no longer overlaps gets no contact.
        if (!NarrowPhase.MprEpa(
            a.Volume, b.Volume, a.Rotation, b.Rotation, a.Position, b.Position, out var onA, out var onB, out var normal, out _))
            return;

        var manifold = new CollisionManifold();
        manifold.BuildManifold(a.Volume, b.Volume, a.Rotation, b.Rotation, a.Position, b.Position, onA, onB, normal);
        Solver.RegisterContact((ulong)a.Id, (ulong)b.Id, first ?? Solver.NullBody, second ?? Solver.NullBody, normal, ref manifold);
    }
}
