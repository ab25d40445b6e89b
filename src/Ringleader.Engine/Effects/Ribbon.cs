namespace Ringleader.Engine;

/// <summary>A band through points in the world. Its gradient, width curve and texture run from its first point to its last.</summary>
public abstract class Ribbon : Renderer
{
    /// <summary>A ribbon of few points is cut into at least this many pieces, so that its gradient shows.</summary>
    private const int FewestPieces = 12;

    public Material Material { get; set; } = Material.Flat(Color.White);

    public Gradient Gradient { get; set; } = new();

    public float Width { get; set; } = 1;

    /// <summary>Multiplies the width.</summary>
    public Curve? WidthAlong { get; set; }

    /// <summary>The side that the band shows. Without one it turns to the viewer.</summary>
    public Vector3? Normal { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Path.IsEmpty ? base.Bounds : Bounds.Empty;
            foreach (var point in Path)
                bounds = bounds.Including(point);

            return bounds;
        }
    }

    protected abstract ReadOnlySpan<Vector3> Path { get; }

    public override void Draw(DrawList list)
    {
        var path = Path;
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);

        if (length < 1e-3f)
            return;

        var cuts = Math.Max(1, FewestPieces / (path.Length - 1));
        var quads = list.AddQuads(Material, (path.Length - 1) * cuts, path[0]);
        var covered = 0f;
        var last = EdgesAt(path[0], path[1] - path[0], 0, list.View);
        for (var i = 1; i < path.Length; i++)
        {
            var step = Vector3.Distance(path[i - 1], path[i]) / cuts;
            for (var cut = 1; cut <= cuts; cut++)
            {
                covered += step;
                var heading = path[cut == cuts ? Math.Min(i + 1, path.Length - 1) : i] - path[i - 1];
                var next = EdgesAt(Vector3.Lerp(path[i - 1], path[i], (float)cut / cuts), heading, covered / length, list.View);
                (quads[0], quads[1], quads[2], quads[3]) = (last.Left, next.Left, next.Right, last.Right);
                quads = quads[4..];
                last = next;
            }
        }
    }

    private (QuadVertex Left, QuadVertex Right) EdgesAt(Vector3 point, Vector3 heading, float along, in Viewpoint view)
    {
        var halfWidth = Width * (WidthAlong?.Evaluate(along) ?? 1) / 2;
        var side = Vector3.Cross(heading, Normal ?? view.Position - point).Normalized() * halfWidth;
        var color = Gradient.Evaluate(along);
        return (new QuadVertex(point - side, new Vector2(along, 0), color), new QuadVertex(point + side, new Vector2(along, 1), color));
    }
}
