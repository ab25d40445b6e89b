namespace Ringleader.Engine;

/// <summary>Something flat that fills its object's rectangle. With no canvas above it, it stands in the world on its own.</summary>
public abstract class CanvasElement : Renderer
{
    private static readonly CanvasPainter WorldPainter = new();

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a press on it stops here, to be handled by the nearest <see cref="IPointerHandler"/> on or above it.</summary>
    public bool TakesInput { get; set; }

    /// <summary>
    /// With no canvas above it, it is drawn after the rest of the world and over all of it, as a label pinned to a point there:
    /// nothing in the world hides it, whatever lies in front. Panels among such elements still lie under their text.
    /// </summary>
    public bool IsAboveWorld { get; set; }

    /// <summary>Its size, centred on the object, when that has no <see cref="CanvasRect"/>.</summary>
    public Vector2 Size { get; set; }

    public Rect Area => Find<CanvasRect>()?.Area ?? Rect.Around(default, Size);

    public override Bounds Bounds => new Bounds(new(DrawnArea.Min, 0), new(DrawnArea.Max, 0)).Transformed(Owner.WorldMatrix);

    /// <summary>Multiplies the colour while a button shows its state.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal virtual Rect DrawnArea => Area;

    public override void Draw(DrawList list)
    {
        if (FindInParents<Canvas>() is null && list.Sees(Bounds))
            WorldPainter.Paint(this, list);
    }

    internal abstract void Paint(CanvasPainter painter);
}
