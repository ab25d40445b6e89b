namespace Ringleader.Content;

/// <summary>A row of rings to collect: straight, slanting over to another offset, or weaving.</summary>
[EntryKind("rings")]
internal sealed record RingsEntry : RoadEntry
{
    private const int MostRings = 200;

    public int Count { get; init; } = 5;
    public float Spacing { get; init; } = 1;

    /// <summary>The offset of the last ring, when it differs from the first one's.</summary>
    public float? ToX { get; init; }

    /// <summary>How far the row swings out to one side and then to the other; to the right first when positive.</summary>
    public float Weave { get; init; }

    internal override float Extent => (Count - 1) * Spacing;

    private IEnumerable<(float At, float X)> Places => Enumerable.Range(0, Count).Select(i =>
    {
        var share = Maths.InverseLerp(0, Count - 1, i);
        return (At + i * Spacing, Maths.Lerp(X, ToX ?? X, share) + Weave * MathF.Sin(share * MathF.Tau));
    });

    internal override IEnumerable<string> Check(RoadPlan road)
    {
        if (Count is < 1 or > MostRings || Spacing <= 0)
            yield return $"needs a count from 1 to {MostRings} and a positive spacing";
        else if (Places.Any(place => MathF.Abs(place.X) > road.Reach))
            yield return "runs off the side of its road";
    }

    internal override void Build(RoadSite road)
    {
        if (Weave == 0 && Places.All(place => road.SurfaceHeight(place.At, place.X) == road.SurfaceHeight(At, X)))
        {
            road.Row(ePoolType.Layer, At, X, Y, Count, Spacing).m_Diagonal = (ToX ?? X) - X;
            return;
        }

        foreach (var (at, x) in Places)
            road.Row(ePoolType.Layer, at, x, Y);
    }
}
