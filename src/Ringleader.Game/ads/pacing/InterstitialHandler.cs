/*
 * TryShowInterstitial checks the remote switch and the minimum level, then takes one of two paths.
 * The win and lose types count level ends down from a remote value, while time_based looks only at
 * the cooldown. A countdown that ends while the cooldown runs or no ad is loaded leaves the
 * interstitial pending, and later win or lose calls retry it instead of counting. The cooldown
 * itself is only read here, from StorageManager.
 */
namespace VelmoraSDKSlim;

/// <summary>Decides whether the end of a level earns an interstitial: every so many levels, or whenever a cooldown has run out.</summary>
public sealed class InterstitialHandler
{
    /// <summary>
    /// Any negative counter means that the next read takes the remote value, so the configuration
    /// is not needed until then.
    /// </summary>
    private const int k_Reload = -1;

    private int m_InterstitialLevelFailedCounter = k_Reload;
    private int m_InterstitialLevelCompleteCounter = k_Reload;
    /// <summary>
    /// While this is set, level ends do not move the counters.
    /// </summary>
    private bool m_IsInterstitialPendingToShow;
    private eInterstitialType m_PendingInterstitialType;
    /// <summary>
    /// Kept only to choose the placement of a time-based interstitial.
    /// </summary>
    private bool m_WonLevel;

    /// <summary>The names are also the placements that go with the interstitials.</summary>
    public enum eInterstitialType
    {
        on_win,
        on_lose,
        time_based,
        on_launch,
        debug,
    }

    public int CurrentLevel => Managers.Instance.Analytics.CurrentLevel;

    /// <summary>
    /// Reading can write: a negative counter is replaced by the remote value before it is returned.
    /// </summary>
    public int InterstitialLevelFailedCounter
    {
        get => reloadIfDue(ref m_InterstitialLevelFailedCounter, m_Remote.InterstitialLevelFailedCounter.Value);
        set => m_InterstitialLevelFailedCounter = value;
    }

    public int InterstitialLevelCompleteCounter
    {
        get => reloadIfDue(ref m_InterstitialLevelCompleteCounter, m_Remote.InterstitialLevelCompleteCounter.Value);
        set => m_InterstitialLevelCompleteCounter = value;
    }

    public bool IsInterstitialRemotelyEnabled => m_Remote.IsInterstitialEnabled.Value;
    public bool IsInterstitialRemoteLevelFailedCounterPositive => m_Remote.InterstitialLevelFailedCounter.Value > 0;
    public bool IsInterstitialRemoteLevelCompletedCounterPositive => m_Remote.InterstitialLevelCompleteCounter.Value > 0;
    public int InterstitialCoolDown => m_Remote.InterstitialCoolDown.Value;
    public int InterstitialMinLevel => m_Remote.InterstitialMinLevel.Value;
    public int InterstitialCoolDownCounter => StorageManager.Instance.InterstitialCoolDownCounter;
    public bool IsInterstitialCoolDownSatisfied => InterstitialCoolDownCounter <= 0;

    private static FirebaseRemoteConfig m_Remote => AdsManagerBase.RemoteValues;
    private static AdsManagerBase m_Ads => Managers.Instance.Ads;
    /// <summary>
    /// A time-based interstitial goes out under the level's result, not under its own type name.
    /// </summary>
    private string m_LevelFinishedPlacement => m_WonLevel ? nameof(eInterstitialType.on_win) : nameof(eInterstitialType.on_lose);

    public void TryShowInterstitial(eInterstitialType i_InterstitialType, bool i_WonLevel)
    {
        // A level equal to the minimum already qualifies.
        if (!IsInterstitialRemotelyEnabled || CurrentLevel < InterstitialMinLevel)
            return;

        m_WonLevel = i_WonLevel;
        // The types on_launch and debug pass both tests and do nothing here.
        if (i_InterstitialType is eInterstitialType.on_win or eInterstitialType.on_lose)
            tryShowInterstitial(i_InterstitialType);
        else if (i_InterstitialType == eInterstitialType.time_based)
            tryShowInterstitialTimedBased();
    }

    private static int reloadIfDue(ref int io_Counter, int i_RemoteValue) => io_Counter < 0 ? io_Counter = i_RemoteValue : io_Counter;

    private void tryShowInterstitial(eInterstitialType i_Type)
    {
        // The waiting interstitial goes first, whatever type this call brings, and this level end
        // is not counted.
        if (m_IsInterstitialPendingToShow)
        {
            showPendingInterstitial();
            return;
        }

        // Stored at every counted level end, but read only once the pending flag is set, when it
        // can no longer change.
        m_PendingInterstitialType = i_Type;
        // A remote value of 0 or less turns this kind of interstitial off.
        if (!IsInterstitialRemoteCounterPositive(i_Type))
            return;

        // With a remote value of 3, the counter goes from -1 through 3 to 2 at the first level
        // end, then to 1, and reaches 0 at the third, when an interstitial is due.
        DecreaseInterstitialCounter(i_Type);
        if (GetInterstitialCounter(i_Type) != 0)
            return;

        if (!IsInterstitialCoolDownSatisfied)
        {
            // The next countdown is prepared now, though it starts only after the pending
            // interstitial has been shown.
            SetInterstitialCounter(i_Type, k_Reload);
            m_IsInterstitialPendingToShow = true;
        }
        else if (m_Ads.IsInterstitialLoaded)
        {
            m_Ads.ShowInterstitial(i_Type.ToString());
            SetInterstitialCounter(i_Type, k_Reload);
        }
        else
        {
            // The counter stays at 0 here. The first level end counted after the pending show
            // lowers it to -1, and the read that follows turns that into the full remote value, so
            // with 3 it then stands at 3, not 2.
            m_IsInterstitialPendingToShow = true;
        }
    }

    private void tryShowInterstitialTimedBased()
    {
        // Uses no counter and leaves nothing pending, so a call during the cooldown has no later
        // effect.
        if (IsInterstitialCoolDownSatisfied)
            m_Ads.ShowInterstitial(m_LevelFinishedPlacement);
    }

    private void showPendingInterstitial()
    {
        // Both conditions are checked afresh; if either fails, the interstitial stays pending for
        // the next win or lose call.
        if (!IsInterstitialCoolDownSatisfied || !m_Ads.IsInterstitialLoaded)
            return;

        // The placement is the type that became due, which may differ from that of the current
        // call.
        m_Ads.ShowInterstitial(m_PendingInterstitialType.ToString());
        m_IsInterstitialPendingToShow = false;
    }

    // The ads manager asks with on_win after a failed level and on_lose after a completed one, so the counters cross back here.
    private bool IsInterstitialRemoteCounterPositive(eInterstitialType i_Type) => i_Type == eInterstitialType.on_win
        ? IsInterstitialRemoteLevelFailedCounterPositive
        : IsInterstitialRemoteLevelCompletedCounterPositive;

    // Only the two level ends have a counter; the other types read 0 and are not written.
    private int GetInterstitialCounter(eInterstitialType i_Type) => i_Type switch
    {
        eInterstitialType.on_win => InterstitialLevelFailedCounter,
        eInterstitialType.on_lose => InterstitialLevelCompleteCounter,
        _ => 0,
    };

    /// <summary>
    /// Reads through the property, so a counter at -1 is reloaded before 1 is taken off: a remote
    /// value of 3 gives 2.
    /// </summary>
    private void DecreaseInterstitialCounter(eInterstitialType i_Type) =>
        SetInterstitialCounter(i_Type, GetInterstitialCounter(i_Type) - 1);

    private void SetInterstitialCounter(eInterstitialType i_Type, int i_Value)
    {
        if (i_Type == eInterstitialType.on_win)
            InterstitialLevelFailedCounter = i_Value;
        else if (i_Type == eInterstitialType.on_lose)
            InterstitialLevelCompleteCounter = i_Value;
    }
}
