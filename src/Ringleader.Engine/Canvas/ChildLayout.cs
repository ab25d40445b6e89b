namespace Ringleader.Engine;

/// <summary>Places the active children that have a rectangle, as a block centred in its own.</summary>
public abstract class ChildLayout : Component
{
    public float Spacing { get; set; }

    internal abstract void Arrange();

    private protected static CanvasRect? Placeable(SceneObject child) => child.IsActiveSelf ? child.Find<CanvasRect>() : null;

    private protected static void CenterAt(CanvasRect rect, Vector2 center)
    {
        rect.FollowAnchors();
        rect.Owner.LocalPosition = new(center - rect.Area.Center, rect.Owner.LocalPosition.Z);
    }
}
