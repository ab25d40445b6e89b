namespace Ringleader.Content;

/// <summary>One level, as its file says it. The gang area lies between the two roads, and the end walls after the second.</summary>
public sealed record LevelDefinition(string Name, RoadDefinition Collect, RoadDefinition Shoot);
