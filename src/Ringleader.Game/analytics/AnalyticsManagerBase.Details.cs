/*
 * Builds the list of name and value pairs that goes out with each analytics event. The virtual
 * getDetails methods are called from the event methods of this class, and a subclass can override
 * one to change what an event carries. They are put together from small shared blocks: shortLevel
 * and level for the level, ad for the advertisement, and error for a failure, all turned into the
 * final list by details. Since the order of pairs is part of the result, a change to a block moves
 * the pairs of every event that uses it.
 */
using static Ringleader.EventsNamesDefault;
using Details = System.Collections.Generic.List<Ringleader.EventNameObjectPair>;

namespace Ringleader;

/// <summary>The details of each event, in the order in which services get them.</summary>
public abstract partial class AnalyticsManagerBase
{
    private static LevelData m_CurrentLevelData => LevelManager.Instance.CurrentLevelData;
    /// <summary>
    /// Looked up anew for each ad event, and turned into the catalogue's true or false text instead
    /// of a bool.
    /// </summary>
    private static string m_Connection => truth(World.Current.Services.Get<IReachability>().IsConnected);

    protected virtual Details getDetailsOnLogServiceStartEvent() => details(
        (k_Type_Game_LaunchCount, m_Storage.GameLaunchCount),
        ("HighScoreLevel", m_Storage.HighScoreLevel),
        ("TotalAttempts", m_Storage.TotalAttempts),
        ("TotalVideosWatched", m_Storage.TotalVideosWatched),
        ("FacebookAppIds", Module_Facebook.GetFacebookAppIds()));

    protected virtual Details getDetailsOnAppPause(bool i_PauseStatus) => details((k_Type_App_PauseStatus, truth(i_PauseStatus)));

    protected virtual Details getDetailsOnLevelLoaded(LevelData i_Level) => details(level(i_Level));

    protected virtual Details getDetailsOnLevelStarted(LevelData i_Level) => details(level(i_Level));

    protected virtual Details getDetailsOnLevelCompleted(LevelData i_Level) => endOfLevel(i_Level, k_Value_Level_Win);

    protected virtual Details getDetailsOnLevelFailedNoContinue(LevelData i_Level) => endOfLevel(i_Level, k_Value_Level_Lose);

    protected virtual Details getDetailsOnLevelContinue(LevelData i_Level) => details(level(i_Level));

    protected virtual Details getDetailsOnLogBannerShownSuccess(string i_Placement) =>
        details([.. ad(AdKind.Banner, i_Placement, k_Value_Ads_Watched), (k_Type_Level_Number, CurrentLevel)]);

    protected virtual Details getDetailsOnLogBannerShownFailed(string i_Placement, IAdNetworkError i_Error)
    {
        // The connection is the last pair of ad, so it is cut off and put back after the error. A
        // failed banner thus reads type, placement, result, error code, error description,
        // connection, level number, whereas the other formats put the error after the connection.
        var banner = ad(AdKind.Banner, i_Placement, k_Value_Ads_Failed);
        return details([.. banner[..^1], .. error(i_Error), banner[^1], (k_Type_Level_Number, CurrentLevel)]);
    }

    protected virtual Details getDetailsOnLogInterstitialAvailability(string i_Placement, eAdsAvailabilityResult i_Result) =>
        interstitial(i_Placement, entryFor(i_Result));

    protected virtual Details getDetailsOnLogInterstitialOpen(string i_Placement) => interstitial(i_Placement, k_Value_Ads_Start);

    protected virtual Details getDetailsOnLogInterstitialShownSuccess(eVideoAdsSuccessResult i_Result, string i_Placement) =>
        interstitial(i_Placement, entryFor(i_Result));

    protected virtual Details getDetailsOnLogInterstitialShownFailed(string i_Placement, IAdNetworkError i_Error) =>
        interstitial(i_Placement, k_Value_Ads_Failed, i_Error);

    /// <summary>
    /// Availability and opening of a reward video carry the four ad pairs alone, while its endings
    /// go through endOfVideo and add the level.
    /// </summary>
    protected virtual Details getDetailsOnLogRewardVideoAvailability(string i_Placement, eAdsAvailabilityResult i_Result) =>
        details(ad(AdKind.RewardVideo, i_Placement, entryFor(i_Result)));

    protected virtual Details getDetailsOnLogRewardVideoOpen(string i_Placement) =>
        details(ad(AdKind.RewardVideo, i_Placement, k_Value_Ads_Start));

    protected virtual Details getDetailsOnLogRewardVideoShownSuccess(eVideoAdsSuccessResult i_Result, string i_Placement) =>
        endOfVideo(i_Placement, entryFor(i_Result));

    /// <summary>
    /// A video closed early counts as failed, but without error pairs, since no error is passed on.
    /// </summary>
    protected virtual Details getDetailsOnLogRewardVideoClosed(string i_Placement) => endOfVideo(i_Placement, k_Value_Ads_Failed);

    protected virtual Details getDetailsOnLogRewardVideoShownFailed(string i_Placement, IAdNetworkError i_Error) =>
        endOfVideo(i_Placement, k_Value_Ads_Failed, i_Error);

    protected virtual Details getDetailsOnGameAwakeAfterLostFocus(LevelData i_Level) => endOfLevel(i_Level, k_Value_Game_Closed);

    protected virtual Details getDetailsOnRateUs(string i_ShowReason, string i_Result, int i_Stars)
    {
        // Only the exact texts "Yes" and "No" are recognised; anything else, null included, counts
        // as later.
        string type = i_Result switch
        {
            "Yes" => k_Value_RateUs_Type_Rate,
            "No" => k_Value_RateUs_Type_Never,
            _ => k_Value_RateUs_Type_Later,
        };
        return details(
            (k_Type_RateUs_ShowReason, i_ShowReason),
            (k_Type_RateUs_Result, i_Result == "Yes" ? $"{i_Stars}" : "0"),
            (k_Type_RateUs_Type, type));
    }

    private static Details details(params ReadOnlySpan<(string, object?)> i_Pairs) => ModuleUtils.TupleToStringObjectPair(i_Pairs);

    private static string truth(bool i_Value) => i_Value ? k_Value_General_True : k_Value_General_False;

    /// <summary>
    /// Any result other than Watched is reported as clicked.
    /// </summary>
    private static string entryFor(eVideoAdsSuccessResult i_Result) =>
        i_Result == eVideoAdsSuccessResult.Watched ? k_Value_Ads_Watched : k_Value_Ads_Clicked;

    /// <summary>
    /// The last arm takes every value that is neither Success nor Not_Available, so a new enum
    /// member would be reported as waited.
    /// </summary>
    private static string entryFor(eAdsAvailabilityResult i_Result) => i_Result switch
    {
        eAdsAvailabilityResult.Success => k_Value_Ads_Availability_Success,
        eAdsAvailabilityResult.Not_Available => k_Value_Ads_Availability_NotAvailable,
        _ => k_Value_Ads_Availability_Waited,
    };

    /// <summary>
    /// The loop is raised to at least 1, so a level whose loop is still 0 is reported as loop 1.
    /// The game mode is left out here because reward video events do not carry it; level adds it.
    /// </summary>
    private static (string, object?)[] shortLevel(LevelData i_Level) =>
    [
        (k_Type_Level_Number, i_Level.m_LevelNumber),
        (k_Type_Level_Name, i_Level.m_LevelName),
        (k_Type_Level_Count, i_Level.m_LevelCount),
        (k_Type_Level_Difficulty, i_Level.m_LevelDifficulty),
        (k_Type_Level_Loop, Math.Max(1, i_Level.m_LevelLoop)),
        (k_Type_Level_Random, i_Level.m_LevelRandom),
        (k_Type_Level_Type, i_Level.m_LevelType),
    ];

    private static (string, object?)[] level(LevelData i_Level) => [.. shortLevel(i_Level), (k_Type_Game_Mode, i_Level.m_GameMode)];

    /// <summary>
    /// Used for a win, a loss and a closed game, which differ only in the result value. Progress is
    /// held between 0 and 100, so 130 is sent as 100 and -5 as 0.
    /// </summary>
    private static Details endOfLevel(LevelData i_Level, string i_Result) => details(
    [
        .. level(i_Level),
        (k_Type_Level_Result, i_Result),
        (k_Type_Level_Time, i_Level.m_LevelDuration),
        (k_Type_Level_Progress, Math.Clamp(i_Level.m_LevelProgress, 0, 100)),
        (k_Type_Level_Continue, i_Level.m_ContinueAmount),
    ]);

    private static (string, object?)[] ad(AdKind i_Kind, string i_Placement, string i_Result) =>
    [
        (k_Type_Ads_Type, i_Kind.Value),
        (k_Type_Ads_Placement, i_Placement),
        (k_Type_Ads_Result, i_Result),
        (k_Type_Ads_Connection, m_Connection),
    ];

    /// <summary>
    /// A null error gives an empty array, so callers can spread the result without checking and the
    /// event simply has no error pairs.
    /// </summary>
    private static (string, object?)[] error(IAdNetworkError? i_Error) =>
        i_Error == null ? [] : [(k_Type_Ads_ErrorCode, $"{i_Error.getCode()}"), (k_Type_Ads_ErrorDesc, i_Error.getDescription())];

    /// <summary>
    /// No level is passed in with ad events, so it is taken from LevelManager at the moment the
    /// event is built.
    /// </summary>
    private static Details endOfVideo(string i_Placement, string i_Result, IAdNetworkError? i_Error = null) =>
        details([.. ad(AdKind.RewardVideo, i_Placement, i_Result), .. error(i_Error), .. shortLevel(m_CurrentLevelData)]);

    /// <summary>
    /// Sends only the level number, taken from CurrentLevel and so including the zero-based offset.
    /// The blocks built from LevelData send m_LevelNumber as it stands.
    /// </summary>
    private Details interstitial(string i_Placement, string i_Result, IAdNetworkError? i_Error = null) =>
        details([.. ad(AdKind.Interstitial, i_Placement, i_Result), .. error(i_Error), (k_Type_Level_Number, CurrentLevel)]);
}
