using SolverWorld = Jitter2.World;

namespace Ringleader.Engine;

/// <summary>Ties the body of its own object to another one.</summary>
public abstract class Joint : Component
{
    public RigidBody? Connected { get; set; }

    /// <summary>Called before each step in which anything is loose.</summary>
    internal abstract void Hold(SolverWorld world, float seconds);

    protected internal override void OnEnabled() => Physics.Current.Bodies.Joints.Add(this);

    protected internal override void OnDisabled() => Physics.Current.Bodies.Joints.Remove(this);
}
