namespace Ringleader.Engine;

/// <summary>
/// Joins the colliders on and under its object into one thing. While it is loose (neither kinematic nor wholly frozen) the
/// simulation moves the object; otherwise pushes do nothing. Its weight lies in the first collider of its own object.
/// </summary>
public sealed class RigidBody : Component
{
    private static readonly Vector3 ReachWithoutCollider = new(0.5f);

    private LooseBody? _loose;

    public float Mass { get; set; } = 1;
    public bool UsesGravity { get; set; } = true;
    public float Bounciness { get; set; } = 0.25f;
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            JoinOrLeave();
        }
    }

    public Freeze Frozen
    {
        get;
        set
        {
            field = value;
            JoinOrLeave();
        }
    }

    /// <summary>Tells bodies apart in an order that is the same in every run.</summary>
    internal int Number { get; private set; }

    /// <summary>The body's part in the simulation, while it has one.</summary>
    internal LooseBody? Loose => _loose;

    internal Vector3 LocalCenter => Find<Collider>()?.Center ?? Vector3.Zero;

    /// <summary>About the body's own axes, taking it for a solid box.</summary>
    internal Vector3 Inertia
    {
        get
        {
            // Slivers would spin wildly and shake their joints apart.
            var squared = Vector3.Max(Reach * Reach, new Vector3(0.02f));
            return new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * (Mass / 3);
        }
    }

    private Vector3 Reach => Find<Collider>()?.Measure(Owner.WorldScale).Reach ?? ReachWithoutCollider;
    private bool CanMove => !IsKinematic && Frozen != Freeze.All;

    public void AddImpulse(Vector3 impulse)
    {
        if (CanMove)
            Velocity += impulse / Mass;
    }

    /// <summary>Acts for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    /// <summary>An impulse of torque about the world's axes.</summary>
    public void AddSpin(Vector3 impulse)
    {
        if (!CanMove || Frozen == Freeze.Rotation)
            return;
        AngularVelocity += Owner.ToWorldDirection(Owner.ToLocalDirection(impulse) / Inertia);
    }

    /// <summary>
    /// Pushes the body's nearest side away from a blast that fades to nothing at <paramref name="radius"/> (never, when that is 0).
    /// The push seems to come from <paramref name="lift"/> below the blast, which throws things up.
    /// </summary>
    public void AddExplosion(float strength, Vector3 center, float radius, float lift = 0, Push push = Push.Impulse)
    {
        var middle = Owner.ToWorldPoint(LocalCenter);
        var arm = Owner.ToWorldDirection(Vector3.Clamp(Owner.ToLocalDirection(center - middle), -Reach, Reach));
        var share = radius > 0 ? MathF.Max(0, 1 - Vector3.Distance(middle + arm, center) / radius) : 1;

        var away = middle - center + Vector3.UnitY * lift;
        var direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.UnitY;
        var impulse = direction * (strength * share * (push == Push.Force ? Time.PhysicsStep : 1));
        AddImpulse(impulse);
        AddSpin(Vector3.Cross(arm, impulse));
    }

    protected internal override void OnCreated() => Number = Physics.Current.Bodies.NextNumber();

    protected internal override void OnEnabled() => JoinOrLeave();

    protected internal override void OnDisabled()
    {
        Stop();
        Leave();
    }

    private void JoinOrLeave()
    {
        if (!CanMove)
            Stop();

        if (CanMove && IsRunning)
            _loose ??= Physics.Current.Bodies.Add(this);
        else
            Leave();
    }

    private void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    private void Leave()
    {
        if (_loose is not null)
            Physics.Current.Bodies.Remove(_loose);
        _loose = null;
    }
}
