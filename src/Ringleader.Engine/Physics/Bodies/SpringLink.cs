using SolverWorld = Jitter2.World;

namespace Ringleader.Engine;

/// <summary>Pulls its body toward a point on the connected one, which does not feel the pull.</summary>
public sealed class SpringLink : Joint
{
    /// <summary>Force for each unit of distance; at 0 the link is slack.</summary>
    public float Strength { get; set; }

    public float Damper { get; set; }

    /// <summary>In the connected body's space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    internal override void Hold(SolverWorld world, float seconds)
    {
        if (Strength <= 0 || Connected is null || Find<RigidBody>()?.Loose?.Solver is not { } own)
            return;

        // The pull is worked out for the end of the step, which keeps a stiff spring from blowing up.
        var stretch = Connected.Owner.ToWorldPoint(ConnectedAnchor) - Owner.Position;
        var resistance = Damper + Strength * seconds;
        var force = (stretch * Strength - (Vector3)own.Velocity * resistance) / (1 + resistance * seconds / own.Mass);
        own.ApplyImpulse(force * seconds);
    }
}
