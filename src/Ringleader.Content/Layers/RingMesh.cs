namespace Ringleader.Content;

/// <summary>
/// Makes the mesh of a layer from its outer contour. The hole and the crest are smaller copies of that contour and the crest is a
/// ridge, never a flat. That is what lets nested rings of equal depth each show a clean band instead of fighting for the same plane.
/// </summary>
internal static class RingMesh
{
    /// <summary>Across, at unit scale.</summary>
    public const float Width = 1 / 1.482671f;

    /// <summary>Along z, at unit scale.</summary>
    public const float Depth = 0.26f;

    private const float HoleShare = 0.66f;
    private const int FineSides = 6;
    private const int CoarseSides = 4;

    /// <param name="contour">Anticlockwise round the origin, at any size.</param>
    /// <param name="coarseContour">Fewer points, for shadows and the distance.</param>
    public static Mesh Of(Vector2[] contour, Vector2[] coarseContour)
    {
        var scale = Width / (contour.Max(point => point.X) - contour.Min(point => point.X));
        return Build(contour, scale, FineSides, () => Build(coarseContour, scale, CoarseSides, null));
    }

    private static Mesh Build(Vector2[] contour, float scale, int sides, Func<Mesh>? coarse)
    {
        var section = Outlines.Polygon(sides, 1);
        var reach = section.Max(point => point.X);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < contour.Length; i++)
        {
            var next = (i + 1) % contour.Length;
            var along =
                (contour[next] - contour[i]).Normalized() + (contour[i] - contour[(i + contour.Length - 1) % contour.Length]).Normalized();
            var outward = new Vector2(along.Y, -along.X).Normalized();
            for (var side = 0; side < sides; side++)
            {
                var (across, height) = (section[side].X, section[side].Y);
                var share = Maths.Lerp(HoleShare, 1, (across / reach + 1) / 2);
                var position = new Vector3(contour[i] * scale * share, height * Depth / 2);
                vertices.Add(new Vertex(position, new Vector3(outward * across, height), Color.White));

                var (a, b) = (i * sides + side, i * sides + (side + 1) % sides);
                var (c, d) = (next * sides + side, next * sides + (side + 1) % sides);
                indices.AddRange([a, c, b, b, c, d]);
            }
        }

        return new Mesh([.. vertices], [.. indices], coarse);
    }
}
