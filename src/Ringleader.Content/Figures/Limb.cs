namespace Ringleader.Content;

/// <summary>An arm or a leg, in degrees from hanging straight down: swung forward, lifted outwards, and bent at the elbow or knee.</summary>
internal readonly record struct Limb(float Forward, float Out = 0, float Bend = 0);
