namespace VelmoraSDKSlim;

// Each property's name is its stored key: renaming one loses the players' value.
public abstract partial class StorageManagerBase
{
    /// <summary>No honest count comes near this, and sums and prices made from a smaller one cannot overflow.</summary>
    private const int k_MaxCount = 1_000_000;

    public int GameLaunchCount
    {
        get => getCount(nameof(GameLaunchCount));
        set => m_Store.SetInt(nameof(GameLaunchCount), value);
    }

    public string InstallationID
    {
        get => m_Store.GetString(nameof(InstallationID));
        set => m_Store.SetString(nameof(InstallationID), value);
    }

    public bool IsGDPRConsentGiven
    {
        get => StoredBool.GetBool(nameof(IsGDPRConsentGiven), false);
        set => StoredBool.SetBool(nameof(IsGDPRConsentGiven), value);
    }

    public int CurrentLevelAttempts
    {
        get => getCount(nameof(CurrentLevelAttempts));
        set => m_Store.SetInt(nameof(CurrentLevelAttempts), value);
    }

    public int TotalAttempts
    {
        get => getCount(nameof(TotalAttempts));
        set => m_Store.SetInt(nameof(TotalAttempts), value);
    }

    public int TotalGameWins
    {
        get => getCount(nameof(TotalGameWins));
        set => m_Store.SetInt(nameof(TotalGameWins), value);
    }

    public int HighScore
    {
        get => m_Store.GetInt(nameof(HighScore));
        set => m_Store.SetInt(nameof(HighScore), value);
    }

    public int HighScoreLevel
    {
        get => getCount(nameof(HighScoreLevel), DefaultStartlevel);
        set => m_Store.SetInt(nameof(HighScoreLevel), value);
    }

    public bool IsSFXMuted
    {
        get => StoredBool.GetBool(nameof(IsSFXMuted), false);
        set => StoredBool.SetBool(nameof(IsSFXMuted), value);
    }

    public bool IsMusicMuted
    {
        get => StoredBool.GetBool(nameof(IsMusicMuted), false);
        set => StoredBool.SetBool(nameof(IsMusicMuted), value);
    }

    public bool IsVibrationOn
    {
        get => StoredBool.GetBool(nameof(IsVibrationOn), true);
        set => StoredBool.SetBool(nameof(IsVibrationOn), value);
    }

    public int TotalVideosWatched
    {
        get => getCount(nameof(TotalVideosWatched));
        set => m_Store.SetInt(nameof(TotalVideosWatched), value);
    }

    public int TotalInterstitialsWatched
    {
        get => getCount(nameof(TotalInterstitialsWatched));
        set => m_Store.SetInt(nameof(TotalInterstitialsWatched), value);
    }

    /// <summary>The level that was being played when the game was last sent to the background, if any.</summary>
    public LevelData? OnGameClosedLevelData
    {
        get => Json.TryRead<LevelData>(m_Store.GetString(nameof(OnGameClosedLevelData)));
        set => m_Store.SetString(nameof(OnGameClosedLevelData), value?.ToJson() ?? "");
    }

    protected static Preferences m_Store => Preferences.Current;

    /// <summary>Reads a count that starts at <paramref name="i_Start"/>. A damaged value below 1 reads as that start.</summary>
    protected static int getCount(string i_Key, int i_Start = 0)
    {
        var count = m_Store.GetInt(i_Key, i_Start);
        return count < 1 ? i_Start : Math.Min(count, k_MaxCount);
    }
}
