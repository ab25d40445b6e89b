namespace Ringleader;

/// <summary>Drives an attempt from the intro to the last wall. Winning and losing change no state; the next level's intro does.</summary>
public sealed class GameStateMachine : Singleton<GameStateMachine>
{
    private Dictionary<Type, IExitableGameState> m_States = [];
    private IExitableGameState? m_ActiveState;

    /// <summary>Raised after the old state's exit and before the new state's entry.</summary>
    public event Action<IExitableGameState>? OnEnter;

    public IExitableGameState? ActiveState => m_ActiveState;

    public string DebugActiveState => m_ActiveState?.GetType().Name ?? "";

    public void Construct()
    {
        IExitableGameState[] states =
        [
            new LoadLevelState(),
            new IntroState(this),
            new WaitingToPlayState(this),
            new PlayingState(this),
            new GangCreationState(this),
            new ShootingState(this),
            new EndSequenceState(this),
        ];
        m_States = states.ToDictionary(state => state.GetType());
    }

    public void Enter<T>() where T : class, IGameState => ChangeState<T>().Enter();

    public void Enter<T, TPayload>(TPayload i_Payload) where T : class, IPayloadedGameState<TPayload> => ChangeState<T>().Enter(i_Payload);

    public T ChangeState<T>() where T : class, IExitableGameState
    {
        m_ActiveState?.Exit();
        T state = GetState<T>();
        m_ActiveState = state;
        OnEnter?.Invoke(state);
        return state;
    }

    public T GetState<T>() where T : class, IExitableGameState => (T)m_States[typeof(T)];

    /// <summary>
    /// Ends a run that nothing has stopped, as the end walls end a won one: the runner and the gang stand still, the state no longer
    /// listens, and a completion already on its way is called off. The state stays active until the next level's intro.
    /// </summary>
    internal void EndRun()
    {
        m_ActiveState?.Exit();
        PlayerProvider.Instance.MainPlayer.Idle();
        GangController.Instance.MainGang.StandDown();
        Tweens.Kill(GameManager.Instance);
    }

    /// <summary>Fails the level, unless it has failed already or the runner is only giving its layers to the gang.</summary>
    internal void SendGameOver()
    {
        if (GameManager.Instance.GameState is eGameState.GamePreOver or eGameState.GameOver || m_ActiveState is GangCreationState)
            return;

        GameManager.Instance.GameOver(false);
        SoundManager.Instance.PlayFailSfx();
    }
}
