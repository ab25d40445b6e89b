/*
 * Carries a reward's placement, label and amount as one immutable value.
 */
namespace VelmoraSDKSlim.Ads;

public sealed record IronSourcePlacement(string PlacementName, string RewardName, int RewardAmount);
