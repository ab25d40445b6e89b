/*
 * Marks a state that GameStateMachine.Enter<T>() can start without a payload.
 */
namespace Ringleader;

public interface IGameState : IExitableGameState
{
    void Enter();
}
