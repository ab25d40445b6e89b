/*
 * Raises a strip whose whole shape comes from HeightAlong. RaiseAt reads it for things placed on
 * the ramp, Build samples it into heights for the Top spline, and Body and Markings bend flat
 * sweeps with it through Lift. A new profile therefore belongs in HeightAlong, or the visible and
 * the solid ramp drift apart.
 */
namespace Ringleader.Content;

/// <summary>A raised strip that is entered from its foot. Whatever is placed on it stands on its top; it may bridge a pit.</summary>
[EntryKind("ramp")]
internal sealed record RampEntry : RoadEntry
{
    /// <summary>
    /// A height of 2 takes 7 to climb and 7 to descend, so the default length of 24 leaves 10
    /// level.
    /// </summary>
    private const float RunPerRise = 3.5f;
    private const float Thickness = 0.6f;

    public float Length { get; init; } = 24;
    public float Width { get; init; } = 2.6f;
    public float Height { get; init; } = 2;

    internal override eRoads Roads => eRoads.CollectingArea;
    internal override float Extent => Length;

    private float Incline => Height * RunPerRise;

    /// <summary>
    /// The edges count as on the ramp; beside it the raise is 0.
    /// </summary>
    internal override float RaiseAt(float at, float x) => MathF.Abs(x - X) <= Width / 2 ? HeightAlong(at - At) : 0;

    internal override IEnumerable<string> Check(RoadPlan road)
    {
        if (Height <= 0 || Width < 1 || Length < 2 * Incline)
            yield return $"needs a positive height, a width of at least 1 and a length of {2 * RunPerRise} times its height";
        if (MathF.Abs(X) + Width / 2 > road.HalfWidth)
            yield return "hangs over the side of the road";
        // Compared by reference, because records are equal by value and an identical twin would
        // otherwise be overlooked. The end is exclusive: after a ramp at 10 of length 24, another
        // may start at 34 but not at 33.
        if (road.Entries.OfType<RampEntry>().Any(other => !ReferenceEquals(other, this) && other.At <= At && other.At + other.Length > At))
            yield return "starts beside another ramp, and the runner heeds only one at a time";
    }

    internal override void Build(RoadSite road)
    {
        // Rounded up, so no step is longer than 1. Meshes and spline heights use the same count.
        var steps = (int)MathF.Ceiling(Length);
        var ramp = road.Owner.AddChild("Ramp");
        var mesh = ramp.AddChild("Mesh").Add<SplineMesh>();
        mesh.Channels.Add(new SplineMeshChannel(Body(steps), ThemeMaterials.Ramp) { CastsShadow = true });
        mesh.Channels.Add(new SplineMeshChannel(Markings(steps), RoadDeck.Ground));

        var top = ramp.AddChild("Top");
        top.Add<Spline>();
        var heights = Enumerable.Range(0, steps + 1).Select(i => HeightAlong(Length * i / steps));
        top.Add(new RampSplineUpdater { m_PointsHeights = [.. heights] });
        ramp.Add(new Ramp { m_Width = Width, m_LeftRightOffset = X, m_DistanceFrom = At, m_Length = Length }).UpdateRamp();
        // Reads the spline's length, so it comes after the heights and the ramp's placing.
        RoadDeck.MakeSolid(top.Get<Spline>(), 0, top.Get<Spline>().Length, LaneBounds.Around(0, Width));
    }

    /// <summary>
    /// Measures from the nearer end, which makes both slopes alike: 3.5 from either end of a ramp 2
    /// high gives 1. The level top relies on SmoothStep holding its end value beyond 1.
    /// </summary>
    private float HeightAlong(float distance) => Maths.SmoothStep(0, Height, MathF.Min(distance, Length - distance) / Incline);

    /// <summary>Lifts a flat shape onto the ramp's top. What lies below the top stays on the road, and so makes the walls.</summary>
    private Vector3 Lift(Vector3 point) => point.Y < -Thickness / 2 ? point : point + Vector3.Up * (HeightAlong(point.Z) + 0.02f);

    /// <summary>
    /// The lower corners, at -0.6, are under Lift's limit of -0.3 and stay down, while the upper
    /// two rise. Shading goes from 0.35 darker at road level to none at full height.
    /// </summary>
    private Mesh Body(int steps)
    {
        var half = Width / 2;
        return new MeshBuilder().Sweep([new(half, -Thickness), new(half, 0), new(-half, 0), new(-half, -Thickness)], Length, steps)
            .Warped(Lift).Shaded(point => Color.White.Darker(0.35f * (1 - point.Y / Height))).Build();
    }

    private Mesh Markings(int steps)
    {
        const float stripe = 0.12f, gap = 2.5f, above = 0.05f;
        var edge = Width / 2 - stripe;
        // Lying 0.05 above the body keeps the markings visible. At length 24 there are nine
        // chevrons, from 1.25 to 21.25, as the fraction is dropped.
        return new MeshBuilder()
            .Sweep([new(edge, above), new(edge - stripe, above)], Length, steps).Mirrored().Warped(Lift)
            .Chevron(Width * 0.45f).At(0, above, gap / 2).Repeated((int)(Length / gap), Vector3.Forward * gap).Warped(Lift)
            .Build();
    }
}
