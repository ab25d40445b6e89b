namespace Ringleader;

/// <summary>Fades the upgrade buttons in before a run and out during one.</summary>
public sealed class IncrementalButtonsActivator : Component
{
    internal float m_Time = 0.15f;
    private GameStateMachine m_GameStateMachine = null!;
    private CanvasGroup m_CanvasGroup = null!;

    internal void hideNow() => setNow(0);

    protected override void OnCreated() => (m_GameStateMachine, m_CanvasGroup) = (GameStateMachine.Instance, Get<CanvasGroup>());

    protected override void OnFirstFrame() => setNow(1);

    protected override void OnEnabled()
    {
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;

        // The welcome screen sleeps through the change of state that brings it back.
        setNow(alphaIn(m_GameStateMachine.ActiveState));
    }

    protected override void OnDisabled() => m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;

    private static float alphaIn(IExitableGameState? i_State) => i_State is IntroState or WaitingToPlayState ? 1 : 0;

    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        Tweens.Kill(this);
        m_CanvasGroup.TweenAlpha(alphaIn(i_State), m_Time).WithId(this);
    }

    private void setNow(float i_Alpha)
    {
        Tweens.Kill(this);
        m_CanvasGroup.Alpha = i_Alpha;
    }
}
