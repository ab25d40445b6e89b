/*
 * Joins the play overlay to the rest of the game. Presses on its button go to InputManager, and
 * level events decide whether the level label is seen. Other code fades the overlay with Open and
 * Close and drives the progress bar through the pass-through methods. SetRefs must have run before
 * the component is enabled, since OnEnabled subscribes to the button and writes to the label.
 */
namespace Ringleader;

/// <summary>
/// The overlay in play. Its full-screen button is the game's only source of presses, and works even while it is faded out.
/// </summary>
public sealed class HUDManager : Singleton<HUDManager>
{
    internal CoinUpdater m_CoinUpdater = null!;
    private ExtendedButton m_InputButton = null!;
    private Label m_LevelText = null!;
    private ProgressBar m_ProgressBar = null!;
    private CanvasGroup m_CanvasGroup = null!;

    public CanvasRect DefaultCoinsTarget => m_CoinUpdater.CoinMoveTarget;

    /// <summary>
    /// Without animation the same tween runs with a duration of zero, so both cases go through
    /// fadeTo.
    /// </summary>
    public void Open(bool i_Animate) => fadeTo(1, i_Animate ? GameConfig.Instance.Menus.ScreenFadeInDuration : 0);

    public void Close(bool i_Animate) => fadeTo(0, i_Animate ? GameConfig.Instance.Menus.ScreenFadeOutDuration : 0);

    public void Init()
    {
        UpdateCurrentLevelText();
        SetLevelTextVisibility(true);
    }

    public void UpdateCurrentLevelText() => m_LevelText.ShowCurrentLevel();

    public void SetLevelTextVisibility(bool i_IsVisible) => m_LevelText.Owner.SetActive(i_IsVisible);

    public void InputDown(PointerEvent i_Pointer) => InputManager.Instance.InputDown();

    public void InputUp(PointerEvent i_Pointer) => InputManager.Instance.InputUp();

    public void OpenProgressBar() => m_ProgressBar.Open();

    public void CloseProgressBar() => m_ProgressBar.Close();

    public void SetProgressBarProgress(float i_Progress) => m_ProgressBar.SetProgress(i_Progress);

    /// <summary>
    /// Objects are looked up by name, so renaming "Input", "Level ID" or "ProgressBar" in the scene
    /// means changing it here as well.
    /// </summary>
    internal void SetRefs()
    {
        m_InputButton = Owner.FindDeepChild<ExtendedButton>("Input")!;
        m_LevelText = Owner.FindDeepChild<Label>("Level ID")!;
        m_ProgressBar = Owner.FindDeepChild<ProgressBar>("ProgressBar")!;
        m_CanvasGroup = FindInChildren<CanvasGroup>()!;
    }

    protected override void OnEnabled()
    {
        m_InputButton.OnDownEvent += InputDown;
        m_InputButton.OnUpEvent += InputUp;
        GameManagerBase.OnGameReset += OnReset;
        GameManagerBase.OnLevelReset += OnReset;
        GameManagerBase.OnLevelCompleted += OnLevelFinished;
        GameManagerBase.OnLevelFailed += OnLevelFinished;
        GameManagerBase.OnLevelFailedNoContinue += OnLevelFinished;
        GameManagerBase.OnLevelContinue += OnLevelContinued;
        // Level events are not heard while this is disabled, so the label is brought up to date on
        // each enable.
        Init();
    }

    /// <summary>
    /// Mirrors OnEnabled: a subscription added there must be removed here, or the next enable would
    /// handle that event twice.
    /// </summary>
    protected override void OnDisabled()
    {
        m_InputButton.OnDownEvent -= InputDown;
        m_InputButton.OnUpEvent -= InputUp;
        GameManagerBase.OnGameReset -= OnReset;
        GameManagerBase.OnLevelReset -= OnReset;
        GameManagerBase.OnLevelCompleted -= OnLevelFinished;
        GameManagerBase.OnLevelFailed -= OnLevelFinished;
        GameManagerBase.OnLevelFailedNoContinue -= OnLevelFinished;
        GameManagerBase.OnLevelContinue -= OnLevelContinued;
    }

    private void OnReset() => Init();

    private void OnLevelFinished() => SetLevelTextVisibility(false);

    /// <summary>A revived runner plays on in the same level, which the label goes on naming.</summary>
    private void OnLevelContinued() => SetLevelTextVisibility(true);

    private void fadeTo(float i_Alpha, float i_Duration)
    {
        // Stops a fade still under way, so that an Open during a Close does not leave two tweens
        // pulling the alpha apart.
        Tweens.Kill(this);
        m_CanvasGroup.TweenAlpha(i_Alpha, i_Duration).WithId(this);
    }
}
