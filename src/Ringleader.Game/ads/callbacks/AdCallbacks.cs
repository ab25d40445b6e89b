/*
 * Declares the signatures of the ad callbacks, which BannerEvents, InterstitialEvents and
 * RewardVideoEvents raise with the placement of the current request.
 */
namespace VelmoraSDKSlim.Ads;

public delegate void BannerShown(string i_Placement);

public delegate void BannerHidden(string i_Placement);

public delegate void BannerDestroyed(string i_Placement);

public delegate void BannerFailed(string i_Placement, IAdNetworkError i_Error);

/// <summary>
/// The placement here comes from whoever reports the availability, not from the request's
/// PlacementId.
/// </summary>
public delegate void InterstitialAvailability(string i_Placement, eAdsAvailabilityResult i_Result);

public delegate void InterstitialOpen(string i_Placement);

public delegate void InterstitialClose(string i_Placement);

/// <summary>
/// The result comes before the placement, the reverse of the availability callbacks;
/// RewardVideoSuccess has the same order.
/// </summary>
public delegate void InterstitialShown(eVideoAdsSuccessResult i_Result, string i_Placement);

public delegate void InterstitialShownFail(string i_Placement, IAdNetworkError i_Error);

public delegate void RewardVideoAvailability(string i_Placement, eAdsAvailabilityResult i_Result);

public delegate void RewardVideoOpen(string i_Placement);

public delegate void RewardVideoClose(string i_Placement, bool i_IsRVSuccess);

public delegate void RewardVideoSuccess(eVideoAdsSuccessResult i_Result, string i_Placement);

public delegate void RewardVideoFail(string i_Placement, IAdNetworkError i_Error);
