namespace Ringleader.Content;

/// <summary>The body of a road: a banded slab between two kerbs, open where it has holes and solid for debris where it has none.</summary>
internal static class RoadDeck
{
    public const float KerbWidth = 0.45f;

    private const float KerbHeight = 0.32f;
    private const float KerbBevel = 0.1f;
    private const float BandLength = 4;
    private const int StepsInBand = 2;

    /// <summary>Keeps the end face of each piece from showing as a seam.</summary>
    private const float CapDrop = 0.02f;

    /// <summary>A hole that leaves less of the deck than this beside it takes that too.</summary>
    private const float NarrowestStrip = 0.15f;

    /// <summary>For whatever shadows should fall on. Its colours come from the mesh.</summary>
    public static Material Ground { get; } = new() { Gloss = 0, Rim = 0, ReceivesShadows = true };

    /// <param name="kerbs">The theme's by default.</param>
    public static void Lay(Spline spline, RoadPlan plan, DeckStyle style, Material? kerbs = null)
    {
        var deck = spline.Owner.AddChild("Deck");
        var mesh = deck.Add(new SplineMesh { Spline = spline });
        var ranges = deck.Add<SplineMeshClipRangeSetter>();
        var holes = plan.Holes.ToList();
        float[] cuts = [.. holes.SelectMany(hole => (float[])[hole.From, hole.To]).Concat([0, plan.Length]).Distinct().Order()];
        foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
        {
            var strips = StripsBetween(holes.Where(hole => hole.From < to && hole.To > from), plan.HalfWidth);
            if (strips.Count > 0)
                AddChannel(Slabs(strips, style), Ground);
            AddChannel(Kerbs(plan.HalfWidth, style), kerbs ?? ThemeMaterials.RoadWall);
            foreach (var strip in strips)
                MakeSolid(spline, from, to, strip);

            void AddChannel(Mesh piece, Material material)
            {
                if (piece.TriangleCount == 0)
                    return;

                ranges.m_Ranges.Add(new ChannelAndClipRange(mesh.Channels.Count, new Vector2(from, to)));
                mesh.Channels.Add(new SplineMeshChannel(piece, material));
            }
        }

        ranges.Validate();
    }

    public static void MakeSolid(Spline spline, float from, float to, LaneBounds strip)
    {
        var steps = (int)MathF.Ceiling((to - from) / 2);
        Vector3[] line =
        [
            .. Enumerable.Range(0, steps + 1).Select(step =>
                spline.AtDistance(Maths.Lerp(from, to, (float)step / steps)).Beside((strip.Left + strip.Right) / 2)),
        ];
        Floor.Lay(spline.Owner, line, strip.Right - strip.Left, PhysicsLayers.Ground);
    }

    private static List<LaneBounds> StripsBetween(IEnumerable<RoadHole> holes, float halfWidth)
    {
        List<LaneBounds> strips = [];
        var left = -halfWidth;
        foreach (var hole in holes.OrderBy(hole => hole.Left))
        {
            strips.Add(new LaneBounds(left, hole.Left));
            left = MathF.Max(left, hole.Right);
        }

        strips.Add(new LaneBounds(left, halfWidth));
        return strips.FindAll(strip => strip.Right - strip.Left > NarrowestStrip);
    }

    private static Mesh Slabs(List<LaneBounds> strips, DeckStyle style)
    {
        var mesh = new MeshBuilder();
        foreach (var (left, right) in strips)
        {
            Vector2[] top = [new(right, 0), new(left, 0)];
            Vector2[] underside = [new(left, 0), new(left, -style.Thickness), new(right, -style.Thickness), new(right, 0)];
            mesh.Paint(style.Band).Sweep(top, BandLength, StepsInBand)
                .Paint(style.OtherBand).Sweep(top, BandLength, StepsInBand).At(0, 0, BandLength)
                .Paint(style.Side).Add(Beam(underside));
        }

        return mesh.Build();
    }

    /// <summary>They run on past a hole, which then reads as cut into the road rather than as something that stands on it.</summary>
    private static Mesh Kerbs(float halfWidth, DeckStyle style)
    {
        var (inner, outer, bottom) = (halfWidth, halfWidth + KerbWidth, -style.Thickness * 0.6f);
        var kerb = Beam(
        [
            new(inner, bottom), new(outer, bottom), new(outer, KerbHeight - KerbBevel), new(outer - KerbBevel, KerbHeight),
            new(inner + KerbBevel, KerbHeight), new(inner, KerbHeight - KerbBevel), new(inner, 0),
        ]);
        return new MeshBuilder().Add(kerb).Add(kerb).Scaled(-1, 1, 1).Build();
    }

    /// <summary>A profile drawn out over two bands, and closed at both ends in case a hole comes next.</summary>
    private static MeshBuilder Beam(Vector2[] profile) => new MeshBuilder()
        .Sweep(profile, 2 * BandLength, 2 * StepsInBand)
        .Face(profile).At(0, -CapDrop, 0)
        .Face(profile).Scaled(1, 1, -1).At(0, -CapDrop, 2 * BandLength);
}
