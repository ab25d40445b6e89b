/*
 * Fades the runner's trail in and out according to the fever and to whether the runner hangs. The
 * fever events and state changes call show and hide directly, and OnFrame corrects the result on
 * each frame, which is what brings the trail back when hanging ends in mid-fever.
 */
namespace Ringleader;

/// <summary>Shows the trail behind the runner during a fever, except while it hangs from a rail.</summary>
public sealed class FeverTrailUpdater : FeverListener
{
    private const float k_FadeTime = 0.25f;

    internal float m_MaxAlpha = 0.5f;

    private GameStateMachine m_GameStateMachine = null!;
    private Trail m_Trail = null!;
    private PlayerHangingMover m_HangingMover = null!;
    /// <summary>
    /// The state being faded toward. Trail.Enabled cannot serve for this, as it stays true until a
    /// fade-out ends.
    /// </summary>
    private bool m_IsOn;

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_Trail = Get<Trail>();
        m_HangingMover = FindInParents<PlayerHangingMover>()!;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_GameStateMachine.OnEnter += gsm_OnEnter;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_GameStateMachine.OnEnter -= gsm_OnEnter;
    }

    protected override void OnFrame()
    {
        if (m_HangingMover.Enabled)
            hide();
        else if (m_Fever.IsFever)
            show();
    }

    protected override void fever_OnFeverStarted() => show();

    protected override void fever_OnFeverStopped() => hide();

    private void gsm_OnEnter(IExitableGameState i_State) => hide();

    private void show()
    {
        // OnFrame calls this on every frame of a fever, and without the check the fade would start
        // again each time.
        if (m_IsOn)
            return;

        m_IsOn = m_Trail.Enabled = true;
        GradientTools.SetAlpha(m_Trail, this, m_MaxAlpha, k_FadeTime);
    }

    private void hide()
    {
        if (!m_IsOn)
            return;

        m_IsOn = false;
        // The trail is switched off only after the fade, or it would vanish at once.
        GradientTools.SetAlpha(m_Trail, this, 0, k_FadeTime, () => m_Trail.Enabled = false);
    }
}
