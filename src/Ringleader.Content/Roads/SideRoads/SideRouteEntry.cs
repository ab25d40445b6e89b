namespace Ringleader.Content;

/// <summary>
/// Another way along a part of the collecting road. Its entrance stands at the entry's distance and offset, and it lies on that
/// side. It builds its own way in and its own way back, so a level cannot lack either.
/// </summary>
internal abstract record SideRouteEntry : RoadEntry
{
    /// <summary>From a pad to the start of the route that it throws the runner onto.</summary>
    protected const float Leap = 11;

    private const float Shortest = 30;
    private const float LandingRoom = 5;

    /// <summary>Measured along the collecting road.</summary>
    public float Length { get; init; } = 60;

    /// <summary>How far from the collecting road's centre line it runs.</summary>
    public float? Out { get; init; }

    internal sealed override eRoads Roads => eRoads.CollectingArea;

    protected float Side => X < 0 ? -1 : 1;

    internal override IEnumerable<string> Check(RoadPlan road)
    {
        var landing = At + Extent;
        if (Length < Shortest)
            yield return $"must be at least {Shortest} long";
        if (road.Holes.Any(hole => hole.From < landing + LandingRoom && hole.To > landing - LandingRoom))
            yield return $"sets the runner down at {landing}, by a pit";
    }

    /// <summary>A path beside the collecting road.</summary>
    /// <param name="offsetAt">How far out on the route's side (x) and how high (y) it is, at a distance from its start.</param>
    protected SplinePath Alongside(RoadPlan road, float from, Func<float, Vector2> offsetAt)
    {
        var steps = (int)Length;
        return new SplinePath(
        [
            .. Enumerable.Range(0, steps + 1).Select(step => Length * step / steps)
                .Select(along => road.Path.AtDistance(from + along).Beside(Side * offsetAt(along).X, offsetAt(along).Y)),
        ]);
    }

    protected void AddPad(RoadSite road, ePoolType look, JumpPadType type, string label)
    {
        var pad = road.Row(look, At, X);
        (pad.m_JumpPadType, pad.m_JumpPadText) = (type, label);
    }
}
