namespace Ringleader.Engine;

/// <summary>
/// A rectangle anchored to its parent's. Its pivot lies at the object's position, so whatever moves, turns or scales the object does
/// the same to the rectangle; when the anchors move, the object moves with them.
/// </summary>
public sealed class CanvasRect : Component
{
    private SceneObject? _knownParent;
    private Vector3 _knownPosition;
    private Vector2 _anchorPoint;

    /// <summary>The lower left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point that the rectangle turns and scales about, as shares of itself.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, size);
        }
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => AnchoredPosition3D.XY;
        set => AnchoredPosition3D = new(value, Owner.LocalPosition.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get
        {
            FollowAnchors();
            return Owner.LocalPosition - new Vector3(_anchorPoint, 0);
        }
        set
        {
            FollowAnchors();
            Owner.LocalPosition = _knownPosition = value + new Vector3(_anchorPoint, 0);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            SizeDelta += OffsetMin - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>The pixels that it covers on a screen canvas.</summary>
    public Rect ScreenArea
    {
        get
        {
            var canvas = FindInParents<Canvas>() ?? throw new InvalidOperationException($"{Owner} is on no canvas.");
            canvas.Root.LayOut();
            return CanvasPainter.Cover(Area, Owner.WorldMatrix * canvas.WorldToPixels);
        }
    }

    private Rect ParentArea => Owner.Parent?.Find<CanvasRect>()?.Area ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentArea.Size * (AnchorMax - AnchorMin);

    /// <summary>An object's rectangle, which is added if it has none.</summary>
    public static CanvasRect Of(SceneObject owner) => owner.Find<CanvasRect>() ?? owner.Add<CanvasRect>();

    internal void FollowAnchors()
    {
        var anchorPoint = ParentArea.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        var wasPlacedUnderNewParent = Owner.Parent != _knownParent && Owner.LocalPosition != _knownPosition;
        if (!wasPlacedUnderNewParent)
            Owner.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
        (_knownParent, _knownPosition, _anchorPoint) = (Owner.Parent, Owner.LocalPosition, anchorPoint);
    }
}
