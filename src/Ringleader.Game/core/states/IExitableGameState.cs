namespace Ringleader;

/// <summary>A phase of an attempt. Listeners of the state machine tell the phases apart by their class.</summary>
public interface IExitableGameState
{
    void Exit();
}
