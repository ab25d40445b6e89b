namespace Ringleader;

/// <summary>On the root of a trail effect: lets it show only while the runner plays.</summary>
public sealed class TailSkinActivator : Component
{
    private GameStateMachine m_GameStateMachine = null!;
    private ITrailSkinHandler? m_SkinHandler;

    protected override void OnCreated() => (m_GameStateMachine, m_SkinHandler) = (GameStateMachine.Instance, Find<ITrailSkinHandler>());

    protected override void OnEnabled() => m_GameStateMachine.OnEnter += gsm_OnEnter;

    protected override void OnDisabled() => m_GameStateMachine.OnEnter -= gsm_OnEnter;

    private void gsm_OnEnter(IExitableGameState i_State)
    {
        if (i_State is PlayingState)
            m_SkinHandler?.Activate();
        else
            m_SkinHandler?.Deactivate();
    }
}
