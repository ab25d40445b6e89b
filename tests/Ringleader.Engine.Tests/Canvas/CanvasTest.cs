/*
 * Gives the canvas tests a root canvas, boxes to put on it, and the composed picture to measure.
 */
namespace Ringleader.Engine.Tests;

/// <summary>A world with a screen canvas of 540 by 960 units.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest() => Screen = NewCanvas();

    protected SceneObject Screen { get; }

    protected static SceneObject NewCanvas(int sortOrder = 0)
    {
        var root = new SceneObject("Canvas");
        root.Add<CanvasScaler>();
        root.Add(new Canvas { SortOrder = sortOrder });
        return root;
    }

    /// <summary>
    /// The new box is centred on its parent, then moved by x and y: 40 wide at x = 30 spans 280 to
    /// 320 on the screen canvas.
    /// </summary>
    protected static CanvasRect Box(SceneObject parent, float width, float height, float x = 0, float y = 0) =>
        parent.AddChild("Box", new(x, y, 0)).Add(new CanvasRect { SizeDelta = new(width, height) });

    /// <summary>The pixels that the interface's quads cover.</summary>
    protected Rect Drawn()
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in Compose().Vertices)
            bounds = bounds.Including(vertex.Position);
        return Rounded(Rect.Between(bounds.Min.XY, bounds.Max.XY));
    }

    /// <summary>
    /// Composes without stepping the world, so a test sees its latest changes at once.
    /// </summary>
    protected InterfaceList Compose() => World.System<Drawing>().Compose().Interface;

    protected static Rect Rounded(Rect area) => new(Vector2.Round(area.Min), Vector2.Round(area.Size));
}
