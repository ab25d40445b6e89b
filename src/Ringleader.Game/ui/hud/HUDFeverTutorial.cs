/*
 * Shows a panel on the main player's fever start and slows time until it goes. A stored counter
 * decides whether the hint is still due, and show raises it. The panel leaves when its showing
 * time is up or the fever stops, through hide, or at once on entering the intro state, through
 * hideNow; both restore normal time. Tweens and the delayed hide share this component as their id,
 * so that one kill cancels them together.
 */
namespace Ringleader;

/// <summary>The hint at an installation's first fever: time almost stops while a panel tells how long the fever lasts.</summary>
public sealed class HUDFeverTutorial : Component
{
    private const float k_HiddenScale = 0.5f;

    internal CanvasGroup m_CanvasGroup = null!;
    internal Label m_SecondsText = null!;
    private PlayerFeverV2 m_PlayerFever = null!;
    private GameStateMachine m_GameStateMachine = null!;
    /// <summary>
    /// The label's authored text, kept as the format string because OnFrame overwrites the label.
    /// </summary>
    private string m_InitialSecondsText = "";
    /// <summary>
    /// Null until the first write, so it differs from any duration and the first frame fills in the
    /// text.
    /// </summary>
    private float? m_ShownSeconds;

    private static FeverConfig m_Config => GameConfig.Instance.FeverConfig;

    protected override void OnCreated()
    {
        m_PlayerFever = PlayerProvider.Instance.MainPlayer.Get<PlayerFeverV2>();
        m_GameStateMachine = GameStateMachine.Instance;
        m_InitialSecondsText = m_SecondsText.Text;
        hideNow();
    }

    protected override void OnEnabled()
    {
        if (StorageManager.Instance.FeverTutorialCounter != 0)
            return;
        m_PlayerFever.OnFeverStarted += show;
        m_PlayerFever.OnFeverStopped += hide;
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;
    }

    protected override void OnDisabled()
    {
        m_PlayerFever.OnFeverStarted -= show;
        m_PlayerFever.OnFeverStopped -= hide;
        m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;
    }

    protected override void OnFrame()
    {
        if (m_ShownSeconds != m_Config.FeverDuration)
            m_SecondsText.Text = string.Format(m_InitialSecondsText, m_ShownSeconds = m_Config.FeverDuration);
    }

    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        if (i_State is IntroState)
            hideNow();
    }

    private void show()
    {
        // The handler stays subscribed after the hint has been shown, so later fevers in the same
        // session are turned away here.
        if (StorageManager.Instance.FeverTutorialCounter > 0)
            return;
        TimeManager.Instance.AlmostStopTime();
        m_CanvasGroup.Owner.LocalScale = new(k_HiddenScale);
        transition(1, 1, Ease.OutBack);
        // Scheduled after transition, which kills everything under this id and would cancel the
        // delayed hide too.
        Tweens.After(m_Config.TutorialShowingTime, hide).WithId(this);
        StorageManager.Instance.FeverTutorialCounter++;
    }

    private void hide()
    {
        TimeManager.Instance.NormalTimeFlow();
        transition(0, k_HiddenScale, Ease.OutQuad);
    }

    private void hideNow()
    {
        TimeManager.Instance.NormalTimeFlow();
        Tweens.Kill(this);
        m_CanvasGroup.Alpha = 0;
    }

    private void transition(float i_Alpha, float i_Scale, Ease i_ScaleEase)
    {
        Tweens.Kill(this);
        m_CanvasGroup.TweenAlpha(i_Alpha, m_Config.TransitionDuration).WithId(this).Unscaled();
        m_CanvasGroup.Owner.TweenScale(i_Scale, m_Config.TransitionDuration).WithEase(i_ScaleEase).WithId(this).Unscaled();
    }
}
