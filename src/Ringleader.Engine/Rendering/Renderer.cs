namespace Ringleader.Engine;

/// <summary>A component that shows something in the world while it is enabled. Without a window it is never asked to draw.</summary>
public abstract class Renderer : Component
{
    /// <summary>Its place in <see cref="Drawing"/>'s list, so that leaving the list costs the same however long it is.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The space it takes in the world.</summary>
    public virtual Bounds Bounds => new(Owner.Position, Owner.Position);

    /// <summary>Called once for each camera that sees its layer. It must not change the game.</summary>
    public abstract void Draw(DrawList list);

    protected internal override void OnEnabled() => World.Current.System<Drawing>().Add(this);

    protected internal override void OnDisabled() => World.Current.System<Drawing>().Remove(this);
}
