/*
 * Opens an attempt with a look at the boss or goes straight to WaitingToPlayState. When the boss
 * is shown, a tap or the timer, whichever comes first, runs moveOut, which closes the screen and
 * enters the next state after a further delay. Exit clears both reasons for showing it, so the
 * next attempt passes straight on unless GiantWasDefeated has been set again.
 */
namespace Ringleader;

/// <summary>Shows the boss before the first level of a run and after a boss has been beaten; otherwise passes straight on.</summary>
public sealed class IntroState(GameStateMachine i_StateMachine) : IGameState
{
    private const string k_Screen = "Screen_Intro";
    private const float k_ShowTime = 2;
    private const float k_MoveOutTime = 2;

    private readonly CameraManager m_CameraManager = CameraManager.Instance;
    private readonly StorageManager m_StorageManager = StorageManager.Instance;
    private readonly Char_Player m_Player = PlayerProvider.Instance.MainPlayer;
    private readonly EndSequenceV4 m_EndSequence = EndSequenceV4.Instance;
    private readonly MenuManager m_MenuManager = MenuManager.Instance;
    private readonly HUDManager m_HUDManager = HUDManager.Instance;
    private bool m_IsFirstAttempt = true;

    public void Enter()
    {
        m_Player.Idle();
        m_CameraManager.SetupIntroCamera(m_EndSequence.CurrentBossTransform);
        m_HUDManager.Open(true);
        if (m_StorageManager.GiantWasDefeated || m_IsFirstAttempt)
        {
            m_MenuManager.OpenMenuScreen(k_Screen);
            m_CameraManager.ToIntroCamera(true);
            InputManager.OnInputDown += inputManager_OnInputDown;
            Tweens.After(k_ShowTime, moveOut).WithId(this);
        }
        else
        {
            m_CameraManager.ToWaitingToPlayCamera(true);
            // This call runs Exit of this state before it returns, so the flags are already
            // cleared afterwards.
            i_StateMachine.Enter<WaitingToPlayState>();
        }
    }

    public void Exit()
    {
        m_StorageManager.GiantWasDefeated = false;
        m_IsFirstAttempt = false;
        InputManager.OnInputDown -= inputManager_OnInputDown;
    }

    private void inputManager_OnInputDown(Vector2 i_Position) => moveOut();

    private void moveOut()
    {
        // A tap leaves the timer pending and the timer leaves the tap handler in place. Removing
        // both lets moveOut run once per intro; a second run would restart the wait.
        Tweens.Kill(this);
        InputManager.OnInputDown -= inputManager_OnInputDown;
        m_CameraManager.ToWaitingToPlayCamera(false);
        m_MenuManager.CloseMenuScreen(k_Screen);
        Tweens.After(k_MoveOutTime, i_StateMachine.Enter<WaitingToPlayState>).WithId(this);
    }
}
