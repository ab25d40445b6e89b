/*
 * Describes each shape by two functions, a fine contour and a coarse one, and nothing is computed
 * until Mesh is first read and hands both to RingMesh. Contours must run anticlockwise round the
 * origin, because RingMesh derives its outward normals from that direction. It scales both by the
 * fine contour's width, so the coarse one has to be of matching size. The order of All matters:
 * BuildStack turns a skin's place into a colour shift, and LayerTemplate starts its ring with the
 * first.
 */
namespace Ringleader.Content;

/// <summary>One shape that the layers can have.</summary>
internal sealed class LayerSkin(string name, Func<Vector2[]> contour, Func<Vector2[]> coarseContour)
{
    /// <summary>In the order of the shop.</summary>
    public static IReadOnlyList<LayerSkin> All { get; } =
    [
        new("Hoop", () => Outlines.Polygon(28, 1), () => Outlines.Polygon(14, 1)),
        Cornered("Frame", [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)], rounding: 0.22f),
        new("Daisy", () => Daisy(pointsPerPetal: 6), () => Daisy(pointsPerPetal: 3)),
        Cornered("Nut", Outlines.Polygon(6, 1), rounding: 0.14f),
        Cornered("Star", Outlines.Star(5, 1, 0.58f), rounding: 0.16f),
        Cornered("Wedge", Outlines.Polygon(3, 1), rounding: 0.24f),
        new("Heart", () => Heart(30), () => Heart(16)),
        new("Cog", Cog, () => Outlines.Star(8, 1, 0.78f)),
        new("Kitty", () => Kitty(chinSteps: 14), () => Kitty(chinSteps: 6)),
    ];

    public Mesh Mesh => field ??= RingMesh.Of(contour(), coarseContour());

    /// <summary>The child that a layer wears.</summary>
    public Template Template => field ??= new($"Layer_{name}", root => root.Add(new MeshRenderer { Mesh = Mesh }));

    /// <summary>Fills an object with a stack for show, one band of each colour, the outermost last. Each skin ends on its own.</summary>
    public void BuildStack(SceneObject root, float innerDiameter, float outerDiameter)
    {
        // The shift grows by two per skin. For Daisy, at index 2, it is 5, so with seven colours
        // the outermost band (i = 6) gets colour (6 + 5) % 7 = 4.
        var (colors, shift) = (LayerMaterials.Colors, 1 + 2 * All.TakeWhile(skin => skin != this).Count());
        for (var i = 0; i < colors.Count; i++)
        {
            var diameter = Maths.Lerp(innerDiameter, outerDiameter, i / (colors.Count - 1f));
            var material = colors[(i + shift) % colors.Count];
            // The mesh is RingMesh.Width across at unit scale, hence the division. The z scale is
            // the same for each band, and the ridged section keeps them apart.
            root.AddMesh("Layer", Mesh, material).Owner.LocalScale = new Vector3(new Vector2(diameter / RingMesh.Width), outerDiameter);
        }
    }

    /// <summary>Cuts each corner with a short arc that takes the given share of the edges beside it.</summary>
    private static LayerSkin Cornered(string name, Vector2[] corners, float rounding) => new(name, () =>
    [
        .. corners.SelectMany((corner, i) =>
        {
            // Adding Length - 1 instead of subtracting 1 keeps the index from going negative at
            // the first corner. For Frame's (1, 1) this gives (1, 0.56).
            var before = Vector2.Lerp(corner, corners[(i + corners.Length - 1) % corners.Length], rounding);
            var after = Vector2.Lerp(corner, corners[(i + 1) % corners.Length], rounding);
            var steps = corners.Length > 4 ? 2 : 4;
            // A quadratic curve from before to after, pulled towards the corner. Its middle for
            // Frame's (1, 1) is (0.89, 0.89), which is also where the coarse contour puts that
            // corner.
            return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(before, corner, t), Vector2.Lerp(corner, after, t), t));
        }),
    ], () => [.. corners.Select(corner => corner * (1 - rounding / 2))]);

    private static Vector2[] Daisy(int pointsPerPetal)
    {
        const int Petals = 6;
        // Abs folds the negative half-waves outwards, so three full waves make six petals, with a
        // radius from 0.72 to 1.
        return Outlines.Polar(Petals * pointsPerPetal, angle => 0.72f + 0.28f * MathF.Abs(MathF.Cos(angle * Petals / 2)));
    }

    private static Vector2[] Cog()
    {
        const int Teeth = 8;
        (float Turn, float Size)[] tooth = [(-0.3f, 0.78f), (-0.18f, 1), (0.18f, 1), (0.3f, 0.78f)];
        // Turn is a share of the 45 degrees that each tooth has, so the first tooth has points at
        // -13.5, -8.1, 8.1 and 13.5 degrees. The angles only rise, which keeps the contour
        // anticlockwise.
        return [.. Enumerable.Range(0, Teeth).SelectMany(_ => tooth, (i, at) => OnCircle((i + at.Turn) * 360 / Teeth, at.Size))];
    }

    /// <summary>A circle whose sides are lifted and whose middle is pulled down.</summary>
    private static Vector2[] Heart(int points) =>
        [.. Outlines.Polygon(points, 1).Select(at => at with { Y = at.Y * 0.8f + MathF.Pow(MathF.Abs(at.X), 0.9f) * 0.5f - 0.15f })];

    private static Vector2[] Kitty(int chinSteps)
    {
        Vector2[] rightEar = [new(0.92f, 1.12f), new(0.8f, 1.18f), new(0.36f, 0.78f)];
        // Mirroring reverses the direction of travel, so the points are reversed as well to stay
        // anticlockwise.
        var leftEar = rightEar.Reverse().Select(point => point with { X = -point.X });
        // Runs from the left cheek under the chin to the right cheek, where the right ear takes
        // over.
        var face = Outlines.Arc(Vector2.Zero, 1, 150, 390, chinSteps).Select(point => point * new Vector2(1.08f, 0.88f));
        return [.. face, .. rightEar, .. leftEar];
    }

    private static Vector2 OnCircle(float degrees, float radius) =>
        new Vector2(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians)) * radius;
}
