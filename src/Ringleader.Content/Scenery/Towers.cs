namespace Ringleader.Content;

/// <summary>Stands towers and hangs clouds beside a level's roads. The same roads always get the same skyline.</summary>
public static class Towers
{
    /// <summary>How far from the middle of any road the nearest wall may stand.</summary>
    internal const float Clearance = 7.5f;

    /// <summary>The skyline goes on this far past the last road, beside the end walls and behind the boss.</summary>
    private const float Beyond = 220;

    private const float Before = 30;

    private static readonly Material CloudMaterial = new() { Gloss = 0, Rim = 0, Emission = 0.62f, FadesWithDepth = true };

    // Near towers stay below the road, so that they hide nothing on a bend.
    private static readonly Row NearTowers = new(Spacing: 11, Offset: (10, 13), Top: (-9, -2.5f), Size: (3.2f, 4.4f));
    private static readonly Row FarTowers = new(Spacing: 15, Offset: (17, 27), Top: (-4, 7), Size: (4.2f, 6));
    private static readonly Row Clouds = new(Spacing: 47, Offset: (13, 22), Top: (-6, 9), Size: (1.6f, 2.8f));

    /// <param name="parent">The level.</param>
    /// <param name="roads">In world space, with the first road first and the road that ends the level last.</param>
    public static void Line(SceneObject parent, IReadOnlyList<SplinePath> roads)
    {
        var (start, end) = (roads[0].Evaluate(0), roads[^1].Evaluate(1));
        SplinePath[] paths =
        [
            new(start.Position - start.Forward * Before, start.Position),
            .. roads,
            new(end.Position, end.Position + end.Forward * Beyond),
        ];
        var site = new Site(paths, new Chance((int)roads.Sum(road => road.Length)));
        var skyline = parent.AddChild("Skyline").Add<Skyline>();
        foreach (var (position, size) in site.Plots(NearTowers, reach: 0.75f).Concat(site.Plots(FarTowers, reach: 0.75f)))
            skyline.Add(site.Chance.Pick(SkylineMeshes.Towers), ThemeMaterials.Towers, position, size, site.Chance.Range(0, 0.3f));
        foreach (var (position, size) in site.Plots(Clouds, reach: 2.3f, mayOverlap: true))
            skyline.Add(SkylineMeshes.Cloud, CloudMaterial, position, size);
    }

    private sealed record Row(float Spacing, (float Min, float Max) Offset, (float Min, float Max) Top, (float Min, float Max) Size);

    /// <summary>The ground plan: where the roads run, and what has been placed so far.</summary>
    private sealed class Site(SplinePath[] paths, Chance chance)
    {
        private const float RoadStep = 2;

        private readonly Vector2[] _roadPoints = [.. paths.SelectMany(path => Along(path, RoadStep)).Select(at => Flat(at.Position))];
        private readonly List<(Vector2 Center, float Radius)> _taken = [];

        public Chance Chance => chance;

        /// <summary>The free places of a row on both sides of every path, for things whose radius is their size × their reach.</summary>
        public IEnumerable<(Vector3 Position, float Size)> Plots(Row row, float reach, bool mayOverlap = false)
        {
            foreach (var sample in paths.SelectMany(path => Along(path, row.Spacing)))
            {
                for (var side = -1; side <= 1; side += 2)
                {
                    var size = Draw(row.Size);
                    var position = sample.Beside(side * Draw(row.Offset), Draw(row.Top)) + sample.Forward * Draw((0, row.Spacing * 0.6f));
                    var (center, radius) = (Flat(position), size * reach);
                    if (_roadPoints.Any(point => Vector2.Distance(point, center) < Clearance + radius)
                        || (!mayOverlap && _taken.Any(plot => Vector2.Distance(plot.Center, center) < plot.Radius + radius)))
                        continue;

                    _taken.Add((center, radius));
                    yield return (position, size);
                }
            }
        }

        private static IEnumerable<SplineSample> Along(SplinePath path, float step) =>
            Enumerable.Range(0, (int)(path.Length / step) + 1).Select(i => path.AtDistance(i * step));

        private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

        private float Draw((float Min, float Max) range) => chance.Range(range.Min, range.Max);
    }
}
