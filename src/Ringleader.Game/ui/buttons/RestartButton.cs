/*
 * Wires the button to GameManager's ResetGame on the first frame and shows or hides it at each
 * state change. Hiding uses the canvas group, not deactivation, so the handler installed once
 * stays in place.
 */
namespace Ringleader;

/// <summary>Starts the level over. It shows only while the run is under way.</summary>
public sealed class RestartButton : Component
{
    private GameStateMachine m_GameStateMachine = null!;
    private CanvasGroup m_CanvasGroup = null!;

    protected override void OnCreated() => (m_GameStateMachine, m_CanvasGroup) = (GameStateMachine.Instance, Get<CanvasGroup>());

    protected override void OnFirstFrame() => Get<ExtendedButton>().Setup(GameManager.Instance.ResetGame);

    protected override void OnEnabled() => m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;

    protected override void OnDisabled() => m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;

    private void gameStateMachine_OnEnter(IExitableGameState? i_State)
    {
        // One test drives both input and alpha, so an invisible button takes no clicks; a null
        // state hides it.
        m_CanvasGroup.BlocksInput = i_State is PlayingState or GangCreationState or ShootingState or EndSequenceState;
        m_CanvasGroup.Alpha = m_CanvasGroup.BlocksInput ? 1 : 0;
    }
}
