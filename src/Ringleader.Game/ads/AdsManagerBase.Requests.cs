/*
 * Takes the game's requests to show, load, hide or destroy ads and passes them to the mediation
 * network. A show request first checks initialization and the remote switches, then puts its
 * callbacks into the event holder for that kind of ad and hands the holder to the network.
 * Rewarded videos and interstitials also report their availability through the global events. The
 * private handlers at the end are subscribed to those global events when the manager awakes, and
 * they keep the watch counts, the interstitial cool-down and the banner state.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmoraSDKSlim;

/// <summary>Requests for ads. One of each kind is in flight: a new one takes over the callbacks of the last.</summary>
public abstract partial class AdsManagerBase
{
    private readonly BannerEvents m_BannerEventsDummy = new();
    private readonly InterstitialEvents m_InterstitialEventsDummy = new();
    private readonly RewardVideoEvents m_RewardVideoCallbacksDummy = new();

    /// <summary>
    /// Dummy ads count as loaded whatever the network says, even before mediation is initialized.
    /// </summary>
    public bool IsRewardVideoLoaded => (m_IsServing && IMediationNetwork.IsRewardVideoAvailable()) || m_UseDummyAds;
    public bool IsInterstitialLoaded => (m_IsServing && IMediationNetwork.IsInterstitialAvailable()) || m_UseDummyAds;

    private static bool m_UseDummyAds => GameConfig.Instance.AdsMediation.UseDummyAdsOnDevice;

    /// <summary>
    /// True implies a network, because IsInit does. The methods that test this first can therefore
    /// call IMediationNetwork without a null check.
    /// </summary>
    [MemberNotNullWhen(true, nameof(IMediationNetwork))]
    private bool m_IsServing => IsInit && IsAdsMediationRemotelyEnabled;

    /// <summary>
    /// Both callbacks hang on the close event, and its success flag picks which one runs. A request
    /// that is turned down is reported by the return value instead.
    /// </summary>
    public eRewardVideoCallResult ShowRewardVideo(eRewardVideoPlacements i_RVPlacement, Action? i_CloseWithSuccessCallback,
        Action? i_CloseWithFailCallback)
    {
        return ShowRewardVideo(i_RVPlacement, null, null, close, null);

        void close(string i_Placement, bool i_IsRVSuccess) =>
            (i_IsRVSuccess ? i_CloseWithSuccessCallback : i_CloseWithFailCallback)?.Invoke();
    }

    /// <summary>
    /// The checks run from the general to the particular: initialization, the mediation switch, the
    /// video switch, then a loaded video. Success means that the video was handed to the network,
    /// not that it was watched; the callbacks tell how it went.
    /// </summary>
    public eRewardVideoCallResult ShowRewardVideo(eRewardVideoPlacements i_RVPlacement, RewardVideoSuccess? i_SuccessCallback,
        RewardVideoOpen? i_OpenCallback, RewardVideoClose? i_CloseCallback, RewardVideoFail? i_FailCallback)
    {
        if (!IsInit)
            return eRewardVideoCallResult.AdsMediationNotInitialized;

        var placement = GameConfig.Instance.AdsMediation.GetPlacement_RV(i_RVPlacement);
        if (!IsAdsMediationRemotelyEnabled)
            return refuseVideo("Ads Mediation", eRewardVideoCallResult.AdsMediationIsDisabledByRemoteSettings);
        if (!IsRewardVideoRemotelyEnabled)
            return refuseVideo("RewardVideo", eRewardVideoCallResult.RewardVideoIsDisabledByRemoteSettings);

        m_RewardVideoCallbacksDummy.ResetCallbacks(
            RewardVideoEventsGlobal, i_SuccessCallback, i_OpenCallback, i_CloseCallback, i_FailCallback, placement);
        if (!IsRewardVideoLoaded)
        {
            RewardVideoEventsGlobal.OnAvailability(placement, eAdsAvailabilityResult.Not_Available);
            return eRewardVideoCallResult.RewardVideoIsNotAvailable;
        }

        // Dummy videos are not reported as available, so listeners to the global event hear of
        // real ones only.
        if (!m_UseDummyAds)
            RewardVideoEventsGlobal.OnAvailability(placement, eAdsAvailabilityResult.Success);

        IMediationNetwork.ShowRewardVideo(m_RewardVideoCallbacksDummy, m_UseDummyAds);
        return eRewardVideoCallResult.Success;
    }

    /// <summary>
    /// Returns silently when ads are not being served or interstitials are switched off, and then
    /// leaves the callbacks of the previous request in place.
    /// </summary>
    public void ShowInterstitial(string i_PlacementId, InterstitialShown? i_Shown = null, InterstitialOpen? i_Open = null,
        InterstitialClose? i_Close = null, InterstitialShownFail? i_ShownFail = null)
    {
        if (!m_IsServing || !IsInterstitialRemotelyEnabled)
            return;

        m_InterstitialEventsDummy.ResetCallbacks(InterstitialEventsGlobal, i_Shown, i_Open, i_Close, i_ShownFail, i_PlacementId);
        // A dummy goes straight to the network, past the loaded check, the availability report and
        // the preview.
        if (m_UseDummyAds)
        {
            IMediationNetwork.ShowInterstitial(m_InterstitialEventsDummy, true);
            return;
        }

        // This request is dropped, not queued. The load it starts is for a later call.
        if (!IsInterstitialLoaded)
        {
            InterstitialEventsGlobal.OnAvailability(i_PlacementId, eAdsAvailabilityResult.Not_Available);
            LoadInterstitial();
            return;
        }

        InterstitialEventsGlobal.OnAvailability(i_PlacementId, eAdsAvailabilityResult.Success);
        // The preview receives the real show as a callback, so with a preview the ad waits until
        // that callback is invoked.
        if (ShowInterstitialPreview && AdsInterstitialPreview != null)
            AdsInterstitialPreview.Show(showRealInterstitial, null);
        else
            showRealInterstitial();
    }

    public void LoadInterstitial()
    {
        if (m_IsServing && IsInterstitialRemotelyEnabled)
            IMediationNetwork.LoadInterstitial();
    }

    /// <summary>
    /// The same request with the shown callback first, for callers that pass it by position.
    /// </summary>
    public void ShowBanner(BannerShown? i_Shown, string i_PlacementId, BannerHidden? i_Hidden = null, BannerFailed? i_Failed = null,
        BannerDestroyed? i_Destroyed = null) => ShowBanner(i_PlacementId, i_Shown, i_Hidden, i_Failed, i_Destroyed);

    public void ShowBanner(string i_PlacementId, BannerShown? i_Shown = null, BannerHidden? i_Hidden = null, BannerFailed? i_Failed = null,
        BannerDestroyed? i_Destroyed = null)
    {
        if (!m_IsServing || !IsBannerRemotelyEnabled)
            return;

        m_BannerEventsDummy.ResetCallbacks(BannerEventsGlobal, i_Shown, i_Hidden, i_Failed, i_Destroyed, i_PlacementId);
        IMediationNetwork.ShowBanner(m_BannerEventsDummy);
    }

    /// <summary>
    /// Asks for IsInit alone, not for the remote switches, so a banner already on screen can still
    /// be taken down after ads are switched off. DestroyBanner does the same.
    /// </summary>
    public void HideBanner()
    {
        if (IsInit)
            IMediationNetwork.HideBanner();
    }

    public void DestroyBanner()
    {
        if (IsInit)
            IMediationNetwork.DestroyBanner();
    }

    /// <summary>
    /// Goes through InterstitialHandler as a level's interstitial does, whereas
    /// InvokeInterstitialShown calls ShowInterstitial directly.
    /// </summary>
    public void ShowInterstitialTimedBased_Debug() =>
        InterstitialHandler.TryShowInterstitial(InterstitialHandler.eInterstitialType.time_based, false);

    public void ShowInterstitialNormal_Debug() =>
        InterstitialHandler.TryShowInterstitial(InterstitialHandler.eInterstitialType.on_win, true);

    public void ShowRewardVideo_Debug() => ShowRewardVideo(eRewardVideoPlacements.Debug, null, null);

    public void InvokeInterstitialShown() => ShowInterstitial(nameof(InterstitialHandler.eInterstitialType.debug));

    public void InvokeBannerShown() => ShowBanner("Ads Debug Buttons Invokes");

    public void InvokeBannerHidden() => HideBanner();

    public void InvokeDestroyBanner() => DestroyBanner();

    /// <summary>
    /// May run later, from the preview, so it checks the network again. It uses the shared holder,
    /// and so the callbacks that are in it at that moment.
    /// </summary>
    private void showRealInterstitial() => IMediationNetwork?.ShowInterstitial(m_InterstitialEventsDummy, false);

    /// <summary>
    /// Notes the refusal and returns the given result, so that the caller can refuse in a single
    /// return statement.
    /// </summary>
    private eRewardVideoCallResult refuseVideo(string i_Switch, eRewardVideoCallResult i_Result)
    {
        World.Current.Errors.Note($"{Owner.Name} : {nameof(ShowRewardVideo)}() {i_Switch} is disabled by RemoteSettings");
        return i_Result;
    }

    /// <summary>
    /// A video that was closed without success changes nothing. A successful one restarts the
    /// interstitial cool-down and makes the next LevelLoaded skip its interstitial.
    /// </summary>
    private void onRewardVideoClosed(string i_Placement, bool i_IsRVSuccess)
    {
        if (!i_IsRVSuccess)
            return;

        StorageManager.Instance.TotalVideosWatched++;
        StorageManager.Instance.InterstitialCoolDownCounter = RemoteValues.RewardVideoCoolDown.Value;
        m_IsRewardVideoShownOnThisLevel = true;
    }

    /// <summary>
    /// Writes the same cool-down counter as a rewarded video does, but from its own remote value,
    /// so whichever came last sets the wait.
    /// </summary>
    private void onInterstitialShown(eVideoAdsSuccessResult i_Result, string i_Placement)
    {
        StorageManager.Instance.TotalInterstitialsWatched++;
        StorageManager.Instance.InterstitialCoolDownCounter = RemoteValues.InterstitialCoolDown.Value;
    }

    /// <summary>
    /// The flag is set before the event is raised, so listeners already read the new
    /// IsBannerVisible. onBannerHidden keeps the same order.
    /// </summary>
    private void onBannerShown(string i_Placement)
    {
        IsBannerVisible = true;
        OnBannerShown?.Invoke();
    }

    private void onBannerHidden(string i_Placement)
    {
        IsBannerVisible = false;
        OnBannerHidden?.Invoke();
    }
}
