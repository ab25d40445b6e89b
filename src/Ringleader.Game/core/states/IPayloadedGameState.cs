/*
 * Lets GameStateMachine.Enter<T, TPayload>() hand a state its starting data.
 */
namespace Ringleader;

public interface IPayloadedGameState<in T> : IExitableGameState
{
    void Enter(T i_Payload);
}
