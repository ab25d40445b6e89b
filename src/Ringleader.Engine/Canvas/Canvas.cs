namespace Ringleader.Engine;

/// <summary>
/// Draws the objects below it in the order of the tree, models included. A canvas inside another is an ordinary rectangle of the outer
/// one that has a sort order of its own.
/// </summary>
public sealed class Canvas : Renderer, IOverlay
{
    /// <summary>The layer of everything on a screen canvas, which the cameras that film the world leave out.</summary>
    public const int InterfaceLayer = 5;

    private const float DistanceFromCamera = 20;

    private readonly CanvasPainter _painter = new();

    public CanvasMode Mode { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>Higher orders are drawn on top, and are first to be offered a press.</summary>
    public int SortOrder { get; set; }

    public CanvasRect Rect => CanvasRect.Of(Owner);

    /// <summary>The outermost canvas around this one, or this one.</summary>
    public Canvas Root => Owner.Parent?.FindInParents<Canvas>()?.Root ?? this;

    public bool IsOnScreen => Root.Mode != CanvasMode.World;

    /// <summary>Pixels to one unit of the canvas.</summary>
    public float ScaleFactor => Root.Find<CanvasScaler>()?.ScaleFor(ScreenSize) ?? 1;

    public Matrix4x4 WorldToPixels
    {
        get
        {
            Matrix4x4.Invert(Root.Owner.WorldMatrix, out var worldToCanvas);
            return worldToCanvas * Matrix4x4.CreateScale(ScaleFactor) * Matrix4x4.CreateTranslation(new(ScreenSize / 2, 0));
        }
    }

    private static Vector2 ScreenSize => Vector2.Max(World.Current.Host.Display.Size, Vector2.One);

    /// <summary>The point in the world, on the plane of this screen canvas, that is shown at a pixel.</summary>
    public Vector3 ToWorldPoint(Vector2 pixel) => Root.Owner.ToWorldPoint(new((pixel - ScreenSize / 2) / ScaleFactor, 0));

    public override void Draw(DrawList list)
    {
        if (!IsOnScreen)
            _painter.Paint(this, list);
    }

    public void Draw(InterfaceList list)
    {
        if (IsOnScreen)
            _painter.Paint(this, list);
    }

    /// <summary>Brings every active rectangle to its place. It happens once a frame without being asked for.</summary>
    public void LayOut()
    {
        if (Root == this && IsOnScreen)
            CoverScreen();
        LayOut(Owner);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        World.Current.System<Drawing>().Add((IOverlay)this);
        World.Current.System<CanvasSystem>().Canvases.Add(this);
        LayOut();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        World.Current.System<Drawing>().Remove((IOverlay)this);
        World.Current.System<CanvasSystem>().Canvases.Remove(this);
    }

    private static void LayOut(SceneObject node)
    {
        node.Find<CanvasRect>()?.FollowAnchors();
        if (node.Find<ChildLayout>() is { Enabled: true } layout)
            layout.Arrange();
        foreach (var child in node.Children)
        {
            if (child.IsActiveSelf)
                LayOut(child);
        }
    }

    private void CoverScreen()
    {
        Rect.SizeDelta = ScreenSize / ScaleFactor;
        if (Mode == CanvasMode.Camera && Camera is { } camera)
        {
            Owner.Place(camera.Owner.Position + camera.Owner.Forward * DistanceFromCamera, camera.Owner.Rotation);
            Owner.WorldScale = new(2 * camera.OrthographicSize / Rect.SizeDelta.Y);
        }
        else
        {
            Owner.Place(new(ScreenSize / 2, 0), Quaternion.Identity);
            Owner.WorldScale = new(ScaleFactor);
        }
    }
}
