/*
 * Fades a trail in when the parent's SlidingDetector starts a slide, and out when it stops, when
 * the fever starts or when the game enters a state. Everything runs on events, hooked up in
 * OnEnabled and released in OnDisabled, and show and hide both work by fading the trail's alpha.
 */
namespace Ringleader;

/// <summary>Shows the skid mark behind a sliding runner, unless the fever's own trail is showing.</summary>
public sealed class SlidingTrailUpdater : Component
{
    private const float k_FadeTime = 0.25f;

    internal float m_MaxAlpha = 0.5f;

    private GameStateMachine m_GameStateMachine = null!;
    private Trail m_Trail = null!;
    private SlidingDetector m_SlidingDetector = null!;
    private PlayerFeverV2 m_Fever = null!;

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_Trail = Get<Trail>();
        m_SlidingDetector = FindInParents<SlidingDetector>()!;
        m_Fever = FindInParents<PlayerFeverV2>()!;
    }

    protected override void OnEnabled()
    {
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;
        m_SlidingDetector.OnStarted += show;
        m_SlidingDetector.OnStopped += hide;
        m_Fever.OnFeverStarted += hide;
        m_Fever.OnFeverStopped += fever_OnFeverStopped;
    }

    protected override void OnDisabled()
    {
        m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;
        m_SlidingDetector.OnStarted -= show;
        m_SlidingDetector.OnStopped -= hide;
        m_Fever.OnFeverStarted -= hide;
        m_Fever.OnFeverStopped -= fever_OnFeverStopped;
    }

    private void show()
    {
        // A slide that begins during the fever gets no mark here; fever_OnFeverStopped shows it if
        // the slide outlasts the fever.
        if (m_Fever.IsFever)
            return;

        m_Trail.Enabled = true;
        GradientTools.SetAlpha(m_Trail, this, m_MaxAlpha, k_FadeTime);
    }

    private void hide() => GradientTools.SetAlpha(m_Trail, this, 0, k_FadeTime, switchOff);

    private void switchOff()
    {
        // Runs once the fade to zero is done; clearing drops the old mark, so the next slide
        // doesn't begin with it.
        m_Trail.Clear();
        m_Trail.Enabled = false;
    }

    private void fever_OnFeverStopped()
    {
        if (m_SlidingDetector.IsSliding)
            show();
    }

    private void gameStateMachine_OnEnter(IExitableGameState i_State) => hide();
}
