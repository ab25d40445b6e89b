namespace Ringleader.Content;

/// <summary>A main road: its stretches from start to end, and what stands on it.</summary>
public sealed record RoadDefinition(IReadOnlyList<Stretch> Shape, IReadOnlyList<RoadEntry> Entries)
{
    public static RoadDefinition Straight(float length, params IReadOnlyList<RoadEntry> entries) => new([new Stretch(length)], entries);
}
