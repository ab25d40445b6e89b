/*
 * Turns each happening of the game into one analytics event and then, for most of them, a typed
 * call to the modules that implement the matching interface. The handlers are attached in
 * subscribe, except the two banner methods, which are called directly. Each one builds its
 * details, passes them to sendLevel or sendAd, and calls tellModules only if that returns true, so
 * an event that is switched off reaches no module by either path. The parts given after the event
 * name form the design event, apart from the details list.
 */
using VelmoraSDKSlim.Analytics;
using static Ringleader.EventsNamesDefault;
using IBannerModule = VelmoraSDKSlim.Analytics.IBanner;
using IInterstitialModule = VelmoraSDKSlim.Analytics.IInterstitial;
using IRewardVideoModule = VelmoraSDKSlim.Analytics.IRewardVideo;

namespace Ringleader;

/// <summary>The catalogue: which event each happening of the game sends, and which modules hear of it afterwards.</summary>
public abstract partial class AnalyticsManagerBase
{
    /// <summary>Banner results are not subscribed to: a banner that refreshes would drown the other events.</summary>
    internal void logBannerShownSuccess(string i_Placement)
    {
        // The details are built before the switches are checked, so an overridden builder runs
        // even for an event that is switched off.
        if (sendAd(AdKind.Banner, k_Name_Ads_Watched, getDetailsOnLogBannerShownSuccess(i_Placement), i_Placement, k_Value_Ads_Watched))
            tellModules<IBannerModule>(module => module.OnBannerShownSuccess(i_Placement, m_DynamicData));
    }

    internal void logBannerShownFailed(string i_Placement, IAdNetworkError i_Error)
    {
        var details = getDetailsOnLogBannerShownFailed(i_Placement, i_Error);
        // The error code becomes the last part of the design event. Reward videos do the same,
        // while interstitials put the description there.
        if (sendAd(AdKind.Banner, k_Name_Ads_Watched, details, i_Placement, k_Value_Ads_Failed, $"{i_Error.getCode()}"))
            tellModules<IBannerModule>(module => module.OnBannerShownFailed(i_Placement, i_Error, m_DynamicData));
    }

    private void onLogServiceStartEvent() => send(getDetailsOnLogServiceStartEvent(), k_Name_Game_Launch, $"{m_Storage.GameLaunchCount}");

    private void onLevelLoaded(LevelData i_Level)
    {
        // Each module gets its own wrapper made from the level, but they all share the one
        // m_DynamicData object.
        if (sendLevel(k_Name_Level_Load, i_Level, getDetailsOnLevelLoaded(i_Level)))
            tellModules<IGameLoop>(module => module.OnLevelLoaded(new(i_Level), m_DynamicData));
    }

    private void onLevelStarted(LevelData i_Level)
    {
        if (sendLevel(k_Name_Level_Start, i_Level, getDetailsOnLevelStarted(i_Level)))
            tellModules<IGameLoop>(module => module.OnLevelStarted(new(i_Level), m_DynamicData));
    }

    private void onLevelCompleted(LevelData i_Level)
    {
        if (sendLevel(k_Name_Level_Completed, i_Level, getDetailsOnLevelCompleted(i_Level)))
            tellModules<IGameLoop>(module => module.OnLevelCompleted(new(i_Level), m_DynamicData));
    }

    private void onLevelFailedNoContinue(LevelData i_Level)
    {
        if (sendLevel(k_Name_Level_Failed, i_Level, getDetailsOnLevelFailedNoContinue(i_Level)))
            tellModules<IGameLoop>(module => module.OnLevelFailed(new(i_Level), m_DynamicData));
    }

    private void onLevelContinue(LevelData i_Level)
    {
        if (sendLevel(k_Name_Level_Continue, i_Level, getDetailsOnLevelContinue(i_Level)))
            tellModules<IGameLoop>(module => module.OnLevelContinued(new(i_Level), m_DynamicData));
    }

    private void onGameAwakeAfterGameClosed(LevelData i_Level)
    {
        // This event has two switches. It goes out under the name of a failed level, so sendEvent
        // checks only that name, and its own name has to be checked here.
        if (isDisabled(k_Name_Game_AwakeAfterGameClosed))
            return;

        var details = getDetailsOnGameAwakeAfterLostFocus(i_Level);
        // Its own name goes in as the third part, which tells a closed game from a real loss in
        // the design event. No module interface is called for it.
        send(details, k_Name_Level_Failed, $"{i_Level.m_LevelNumber}", k_Name_Game_AwakeAfterGameClosed);
    }

    private void logInterstitialAvailability(string i_Placement, eAdsAvailabilityResult i_Result)
    {
        var details = getDetailsOnLogInterstitialAvailability(i_Placement, i_Result);
        // The availability result appears twice, as a pair in the details and as a part of the
        // design event, and both come from entryFor so that they agree.
        if (sendAd(AdKind.Interstitial, k_Name_Ads_Availability, details, i_Placement, entryFor(i_Result)))
            tellModules<IInterstitialModule>(module => module.OnInterstitialAvailability(i_Placement, i_Result, m_DynamicData));
    }

    private void logInterstitialOpen(string i_Placement)
    {
        // An opening has no result yet, so that part of the design event stays null.
        if (sendAd(AdKind.Interstitial, k_Name_Ads_Started, getDetailsOnLogInterstitialOpen(i_Placement), i_Placement))
            tellModules<IInterstitialModule>(module => module.OnInterstitialOpen(i_Placement, m_DynamicData));
    }

    private void logInterstitialShownSuccess(eVideoAdsSuccessResult i_Result, string i_Placement)
    {
        var details = getDetailsOnLogInterstitialShownSuccess(i_Result, i_Placement);
        // The design event says watched for both success results; whether the ad was watched or
        // clicked is told only by the details and the module call.
        if (sendAd(AdKind.Interstitial, k_Name_Ads_Watched, details, i_Placement, k_Value_Ads_Watched))
            tellModules<IInterstitialModule>(module => module.OnInterstitialShownSuccess(i_Result, i_Placement, m_DynamicData));
    }

    private void logInterstitialShownFailed(string i_Placement, IAdNetworkError i_Error)
    {
        var details = getDetailsOnLogInterstitialShownFailed(i_Placement, i_Error);
        if (sendAd(AdKind.Interstitial, k_Name_Ads_Watched, details, i_Placement, k_Value_Ads_Failed, i_Error.getDescription()))
            tellModules<IInterstitialModule>(module => module.OnInterstitialShownFail(i_Placement, i_Error, m_DynamicData));
    }

    private void logRewardVideoAvailability(string i_Placement, eAdsAvailabilityResult i_Result)
    {
        var details = getDetailsOnLogRewardVideoAvailability(i_Placement, i_Result);
        if (sendAd(AdKind.RewardVideo, k_Name_Ads_Availability, details, i_Placement, entryFor(i_Result)))
            tellModules<IRewardVideoModule>(module => module.OnRewardVideoAvailability(i_Placement, i_Result, m_DynamicData));
    }

    private void logRewardVideoOpen(string i_Placement)
    {
        if (sendAd(AdKind.RewardVideo, k_Name_Ads_Started, getDetailsOnLogRewardVideoOpen(i_Placement), i_Placement))
            tellModules<IRewardVideoModule>(module => module.OnRewardVideoOpen(i_Placement, m_DynamicData));
    }

    private void logRewardVideoShownSuccess(eVideoAdsSuccessResult i_Result, string i_Placement)
    {
        var details = getDetailsOnLogRewardVideoShownSuccess(i_Result, i_Placement);
        if (sendAd(AdKind.RewardVideo, k_Name_Ads_Watched, details, i_Placement, k_Value_Ads_Watched))
            tellModules<IRewardVideoModule>(module => module.OnRewardVideoShownSuccess(i_Result, i_Placement, m_DynamicData));
    }

    private void logRewardVideoClosed(string i_Placement, bool i_IsRVSuccess)
    {
        // Closing follows a successful video too, and that has already its own event, so only an
        // unsuccessful close is sent. Modules are not told of it, hence the unused return value.
        if (!i_IsRVSuccess)
            sendAd(AdKind.RewardVideo, k_Name_Ads_Watched, getDetailsOnLogRewardVideoClosed(i_Placement), i_Placement, k_Value_Ads_Failed);
    }

    private void logRewardVideoShownFailed(string i_Placement, IAdNetworkError i_Error)
    {
        var details = getDetailsOnLogRewardVideoShownFailed(i_Placement, i_Error);
        if (sendAd(AdKind.RewardVideo, k_Name_Ads_Watched, details, i_Placement, k_Value_Ads_Failed, $"{i_Error.getCode()}"))
            tellModules<IRewardVideoModule>(module => module.OnRewardVideoShownFail(i_Placement, i_Error, m_DynamicData));
    }

    private void onRateUs(string i_ShowReason, string i_Result, int i_Stars) =>
        send(getDetailsOnRateUs(i_ShowReason, i_Result, i_Stars), k_Name_RateUs, k_Type_RateUs_Result, $"{i_Stars}");

    /// <summary>False when the event is switched off.</summary>
    private bool sendLevel(string i_EventName, LevelData i_Level, List<EventNameObjectPair> i_Details)
    {
        // The switch is not checked first because sendEvent does that itself. The value returned
        // below only decides whether the caller goes on to tell the modules.
        send(i_Details, i_EventName, $"{i_Level.m_LevelNumber}");
        return !isDisabled(i_EventName);
    }

    /// <summary>False when the event, or every event of that kind of ad, is switched off.</summary>
    private bool sendAd(AdKind i_Kind, string i_EventName, List<EventNameObjectPair> i_Details, string i_Placement, string? i_Result = null,
        string? i_Error = null)
    {
        // The guard has to be checked here, as sendEvent knows only the event name. Switching off
        // k_Name_Ads_Watched silences that event for all three kinds of ad, while switching off
        // k_Name_Ads_Banner silences banners alone.
        if (isDisabled(i_EventName) || isDisabled(i_Kind.Guard))
            return false;

        send(i_Details, i_EventName, i_Kind.Value, i_Placement, i_Result, i_Error);
        return true;
    }

    /// <summary>A kind of ad: the name that switches its events off, and the value that stands for it in them.</summary>
    private readonly record struct AdKind(string Guard, string Value)
    {
        public static AdKind Banner => new(k_Name_Ads_Banner, k_Value_Ads_Banner);
        public static AdKind Interstitial => new(k_Name_Ads_Interstitial, k_Value_Ads_Interstitial);
        public static AdKind RewardVideo => new(k_Name_Ads_RewardVideo, k_Value_Ads_RewardVideo);
    }
}
