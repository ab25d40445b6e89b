/*
 * Holds the game's counters and balances: some pass through the preference store under a key,
 * others are plain properties that last for the run. The setters carry the rules, so a higher
 * level or score lifts its record and a rise in a session counter moves the attempt totals.
 * Collectables are changed through SetCollectable, which stores the amount and then raises the
 * event. On awake the launch is counted and the installation id made before the coin balance is
 * looked at, and each frame runs the interstitial countdown.
 */
using System.Security.Cryptography;
using System.Text;

namespace VelmoraSDKSlim;

/// <summary>The one front of the stored preferences, and the counters that last for a run of the program.</summary>
[ExecutionOrder(eExecutionOrderBase.StorageManager)]
public abstract partial class StorageManagerBase : Singleton<StorageManager>
{
    public delegate void CoinsAmountChangedEvent(int i_CoinsAmount);

    public delegate void CollectableAmountChangedEvent(eCollectableType i_CollectableType, int i_EarnAmount, int i_ResultAmount);

    /// <summary>Raised only while collectables are switched off.</summary>
    public static event CoinsAmountChangedEvent? OnCoinsAmountChanged;

    public static event CollectableAmountChangedEvent? OnCollectableAmountChanged;

    public int DefaultStartlevel = 1;

    /// <summary>Real seconds until a timed interstitial may be shown.</summary>
    public int InterstitialCoolDownCounter;

    private float m_Timer;

    /// <summary>
    /// The events are static and would keep the handlers of an earlier world, so the reset drops
    /// both lists.
    /// </summary>
    static StorageManagerBase() => Statics.ResetWithWorld(() => (OnCoinsAmountChanged, OnCollectableAmountChanged) = (null, null));

    /// <summary>
    /// A different level starts its attempts from 0, while assigning the same level keeps them. The
    /// record only rises: with a best of 7, setting 5 leaves 7 and setting 8 makes it 8.
    /// </summary>
    public virtual int CurrentLevel
    {
        get;
        set
        {
            if (value != field)
                CurrentLevelAttempts = 0;

            field = value;
            if (HighScoreLevel < value)
                HighScoreLevel = value;
        }
    }

    public int CurrentScore
    {
        get;
        set
        {
            field = value;
            if (HighScore < value)
                HighScore = value;
        }
    }

    /// <summary>
    /// Only a rise counts as a failure, and as one whatever its size: going from 0 to 3 adds 1 to
    /// each total. Setting it back to 0 leaves the totals alone.
    /// </summary>
    public int GameOverSessionAttempts
    {
        get;
        set
        {
            if (value > field)
            {
                CurrentLevelAttempts++;
                TotalAttempts++;
                IsFirstAttempt = false;
            }

            field = value;
        }
    }

    public int GameWonSessionAttempts
    {
        get;
        set
        {
            if (value > field)
            {
                IsFirstAttempt = false;
                TotalGameWins++;
            }

            field = value;
        }
    }

    /// <summary>True until the first win or final failure of this run.</summary>
    public bool IsFirstAttempt { get; private set; } = true;

    /// <summary>
    /// Awake has already raised the count, so the first launch reads 1 here, not 0.
    /// </summary>
    public bool IsFirstLaunch => GameLaunchCount < 2;

    public int OverallAttempts => TotalAttempts + TotalGameWins;

    /// <summary>
    /// Counts the attempt under way as well: 3 failures and 2 wins give 6.
    /// </summary>
    public int LevelsCount => OverallAttempts + 1;

    public string DeviceID => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)));

    /// <summary>
    /// The flag chooses between two separate keys, and nothing here carries a balance from one to
    /// the other. It also decides which of the two events a change raises.
    /// </summary>
    public int CoinsAmount
    {
        get => GameConfig.Instance.HUD.IsUseCollectables ? GetCollectable(eCollectableType.Coin) : m_Store.GetInt(nameof(CoinsAmount));
        set
        {
            if (GameConfig.Instance.HUD.IsUseCollectables)
            {
                SetCollectable(eCollectableType.Coin, value);
                return;
            }

            m_Store.SetInt(nameof(CoinsAmount), value);
            OnCoinsAmountChanged?.Invoke(value);
        }
    }

    public int GetCollectable(eCollectableType i_CollectableType)
    {
        // The fallback for a key that is not stored yet: the configured start, or -1 for a
        // collectable without configuration.
        var initial = GameConfig.Instance.HUD.CollectableData.TryGetValue(i_CollectableType, out var data) ? data.InitialValue : -1;
        return m_Store.GetInt(keyOf(i_CollectableType), initial);
    }

    public virtual void SetCollectable(eCollectableType i_CollectableType, int i_Amount)
    {
        // Must be read before the write, or the earned amount would come out as 0. With 10 stored,
        // setting 25 reports 15 earned and 25 in all.
        var before = GetCollectable(i_CollectableType);
        m_Store.SetInt(keyOf(i_CollectableType), i_Amount);
        OnCollectableAmountChanged?.Invoke(i_CollectableType, i_Amount - before, i_Amount);
    }

    /// <summary>
    /// The sum is made in 64 bits and then clamped, so adding 1 to the largest int leaves it there
    /// instead of wrapping to a negative balance.
    /// </summary>
    public void AddCollectable(eCollectableType i_CollectableType, int i_AddAmount) =>
        SetCollectable(i_CollectableType, int.CreateSaturating((long)GetCollectable(i_CollectableType) + i_AddAmount));

    /// <summary>Does not stop at 0: callers check the balance first.</summary>
    public void SubtractCollectable(eCollectableType i_CollectableType, int i_SubtractAmount) =>
        AddCollectable(i_CollectableType, -i_SubtractAmount);

    public void ClearStoredPreferences() => m_Store.DeleteAll();

    public void OpenPersistentPath() => World.Current.Host.OpenAddress("file://" + World.Current.Host.DataFolder);

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        GameLaunchCount++;
        if (InstallationID == "")
            InstallationID = Guid.NewGuid().ToString();

        // Only a damaged save is in debt, and no amount of play would bring it out.
        if (CoinsAmount < 0)
            CoinsAmount = 0;
    }

    protected override void OnFrame()
    {
        if (InterstitialCoolDownCounter <= 0)
            return;

        // Unscaled time keeps the countdown going while the game's time is slowed or stopped.
        m_Timer += Time.UnscaledDelta;
        if (m_Timer > 1)
        {
            m_Timer = 0;
            InterstitialCoolDownCounter--;
        }
    }

    /// <summary>
    /// The key is the enum member's name, so renaming a member leaves stored amounts behind under
    /// the old key. A value without a name uses its number as text.
    /// </summary>
    private static string keyOf(eCollectableType i_CollectableType) => Enum.GetName(i_CollectableType) ?? i_CollectableType.ToString();
}
