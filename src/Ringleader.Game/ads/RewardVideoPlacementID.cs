namespace VelmoraSDKSlim;

/// <summary>The name that the ad network is given for each placement.</summary>
public sealed class RewardVideoPlacementID : SerializedDictionaryField<eRewardVideoPlacements, string>;
