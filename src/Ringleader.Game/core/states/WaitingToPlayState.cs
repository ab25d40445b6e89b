namespace Ringleader;

/// <summary>The runner stands at the start until the player taps.</summary>
public sealed class WaitingToPlayState(GameStateMachine i_StateMachine) : IGameState
{
    internal const string k_Screen = "Screen_Welcome";

    /// <summary>Keeps the tap that closed the last screen from starting the run.</summary>
    private const float k_DeafTime = 0.5f;

    private readonly Char_Player m_Player = PlayerProvider.Instance.MainPlayer;
    private readonly CameraManager m_CameraManager = CameraManager.Instance;
    private readonly MenuManager m_MenuManager = MenuManager.Instance;

    public void Enter()
    {
        m_Player.Idle();
        m_CameraManager.ToWaitingToPlayCamera(false);
        m_MenuManager.OpenMenuScreen(k_Screen);
        Tweens.After(k_DeafTime, () => InputManager.OnInputDown += inputManager_OnInputDown);
    }

    public void Exit() => InputManager.OnInputDown -= inputManager_OnInputDown;

    private void inputManager_OnInputDown(Vector2 i_Position) => i_StateMachine.Enter<PlayingState>();
}
