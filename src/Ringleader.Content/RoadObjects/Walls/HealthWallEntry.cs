namespace Ringleader.Content;

/// <summary>A block that costs the runner the layers written on it.</summary>
[EntryKind("wall")]
internal sealed record HealthWallEntry : RoadEntry
{
    public WallMotion Move { get; init; }

    /// <summary>How far through its round, from 0 to 1, a moving wall is ahead of the others.</summary>
    public float Phase { get; init; }

    /// <summary>Taller and dearer.</summary>
    public bool Heavy { get; init; }

    internal override IEnumerable<string> Check(RoadPlan road) => Heavy && Move != WallMotion.None
        ? ["a heavy wall cannot move"]
        : CheckWidth(road, HealthWallObject.Width + (Move == WallMotion.Sideways ? 2 * HealthWallObject.Slide : 0));

    internal override void Build(RoadSite road)
    {
        var row = road.Row(Heavy ? ePoolType.WallVertical : ePoolType.Wall, At, X, Y);
        (row.m_IsMoveH, row.m_IsMoveV, row.m_TimeOffset) = (Move == WallMotion.Sideways, Move == WallMotion.UpDown, Phase);
    }
}
