namespace Ringleader;

/// <summary>Chooses the level for the current level number and sets it up. All levels are its children; one is active.</summary>
public sealed class LevelManager : LevelManagerBase
{
    private const int k_FirstReplayedIndex = 9;
    private const int k_LevelsPerTheme = 3;

    internal List<Level> Levels = [];
    internal Char_Player Player = null!;

    private GameStateMachine m_GameStateMachine = null!;
    private StorageManager m_StorageManager = null!;
    private ThemeManager m_ThemeManager = null!;
    private SoundManager m_SoundManager = null!;
    private int m_LevelIndex;

    /// <summary>Raised before the runner revives.</summary>
    public event Action? OnRevive;

    /// <summary>Raised when a level stands ready, before the intro.</summary>
    public event Action? OnAfterSetup;

    public override Level CurrentLevel => Levels[m_LevelIndex];

    protected override bool hasCurrentLevel => m_LevelIndex < Levels.Count;

    /// <summary>Progress within a level is not measured: an attempt counts as 0 until it is won.</summary>
    protected override int m_CurrentLevelProgress => 0;

    public override void setRefs()
    {
        Player = Scene.Current.Find<Char_Player>(includeInactive: true)!;
        Levels = FindAllInChildren<Level>(includeInactive: true);
    }

    public void Setup()
    {
        m_SoundManager.ResetPitch();
        foreach (Level level in Levels)
            level.Owner.SetActive(false);

        m_LevelIndex = GetLevelIndex(m_StorageManager.CurrentLevel, Levels.Count);
        CurrentLevel.Setup();
        Player.Setup(CurrentLevel.GetFirstRoad(eRoads.CollectingArea).Spline);
        if (m_StorageManager.CurrentLevel % k_LevelsPerTheme == 0)
            m_ThemeManager.NextTheme();

        OnAfterSetup?.Invoke();
        m_GameStateMachine.Enter<IntroState>();
    }

    /// <summary>The levels in order; then a scattered but fixed choice from the tenth on, or from all of a shorter list.</summary>
    internal static int GetLevelIndex(int i_LevelNumber, int i_LevelsCount)
    {
        if (i_LevelNumber <= i_LevelsCount)
            return Math.Max(0, i_LevelNumber - 1);

        var first = i_LevelsCount > k_FirstReplayedIndex ? k_FirstReplayedIndex : 0;
        return Maths.RoundToInt(first + pseudoRandomFunction01(i_LevelNumber) * (i_LevelsCount - 1 - first));
    }

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        m_GameStateMachine = GameStateMachine.Instance;
        m_StorageManager = StorageManager.Instance;
        m_ThemeManager = ThemeManager.Instance;
        m_SoundManager = SoundManager.Instance;
    }

    protected override void setNextLevelAndDataImpl() => Setup();

    protected override void revive()
    {
        OnRevive?.Invoke();
        Player.Revive();
    }

    private static float pseudoRandomFunction01(float i_X) =>
        MathF.Sin(i_X + 1 + MathF.Sin(3 * i_X + 1 + MathF.Sin(9 * i_X))) * 0.5f + 0.5f;
}
