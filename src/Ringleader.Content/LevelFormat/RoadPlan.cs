namespace Ringleader.Content;

/// <summary>A road worked out in world space but not yet built: all that the check needs, and what the builder starts from.</summary>
/// <param name="HalfWidth">Half the width of its deck.</param>
internal sealed record RoadPlan(eRoads Type, SplinePath Path, float HalfWidth, IReadOnlyList<RoadEntry> Entries)
{
    public const float MainHalfWidth = 4;

    public float Length => Path.Length;

    /// <summary>How far from the centre line things may stand. A raised floor lifts only what stands near its middle.</summary>
    public float Reach => Type == eRoads.SecondFloor ? RoadUpMover.k_Reach - 0.05f : HalfWidth;

    public IEnumerable<RoadHole> Holes => Entries.Select(entry => entry.Hole).OfType<RoadHole>();

    /// <summary>How far the surface lies above the road's line, as on a ramp.</summary>
    public float RaiseAt(float at, float x) => Entries.Select(entry => entry.RaiseAt(at, x)).DefaultIfEmpty().Max();

    public bool IsStraightAndLevel(float from, float to)
    {
        const float toleranceDegrees = 0.5f;
        var heading = (Path.AtDistance(from).Forward with { Y = 0 }).Normalized();
        for (var at = from; at < to + 1; at++)
        {
            if (Path.AtDistance(MathF.Min(at, to)).Forward.AngleTo(heading) > toleranceDegrees)
                return false;
        }

        return true;
    }
}
