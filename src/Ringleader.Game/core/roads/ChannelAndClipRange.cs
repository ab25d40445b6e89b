namespace Ringleader;

/// <summary>Where a channel of a road mesh starts (x) and ends (y), as distances along the road.</summary>
public readonly record struct ChannelAndClipRange(int ChannelIndex, Vector2 ClipRangeDistance);
