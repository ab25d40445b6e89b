/*
 * Lays a plain main road that ends at the parent's origin, then a flat chequered strip a little
 * past it. The strip's mesh is built on first use and shared by later builds.
 */
namespace Ringleader.Content;

/// <summary>The road behind the runner's first step, which the camera looks over, and the chequered line ahead of it.</summary>
internal static class StartApron
{
    private const float Length = 16;
    private const float LineAt = 1.6f;
    private const float Square = 0.5f;
    private const int Rows = 3;

    private static readonly RoadPlan Plan =
        new(eRoads.Normal, new SplinePath(Vector3.Back * Length, Vector3.Zero), RoadPlan.MainHalfWidth, []);

    private static readonly Lazy<Mesh> Chequers = new(() =>
    {
        var mesh = new MeshBuilder().Paint(Palette.Ink);
        // Odd rows start one square further right, and copies stand two squares apart. With a half
        // width of 2, four copies per row, 1 unit apart, span the road's 4 units.
        for (var row = 0; row < Rows; row++)
        {
            mesh.Quad(Square, Square).Turned(90, 0, 0)
                .At(-Plan.HalfWidth + Square * (row % 2 + 0.5f), 0, row * Square)
                .Repeated((int)(Plan.HalfWidth / Square), Vector3.Right * 2 * Square);
        }

        return mesh.Build();
    });

    public static void Build(SceneObject parent)
    {
        var apron = parent.AddChild("Start");
        RoadDeck.Lay(apron.Add(new Spline { Path = Plan.Path }), Plan, DeckStyle.Main);
        apron.AddMesh("Line", Chequers.Value, RoadDeck.Ground, new Vector3(0, 0.015f, LineAt)).CastsShadow = false;
    }
}
