namespace Ringleader;

/// <summary>Has nothing to do: a level is built within one call, so the game never waits in this state.</summary>
public sealed class LoadLevelState : IGameState
{
    public void Enter() { }

    public void Exit() { }
}
