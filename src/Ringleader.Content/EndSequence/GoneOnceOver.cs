namespace Ringleader.Content;

/// <summary>Fades a piece of the end sequence away once what it speaks of is over, and brings it back at once when it is not.</summary>
internal sealed class GoneOnceOver(CanvasElement element, Func<bool> isOver) : Component
{
    private const float FadeSeconds = 0.25f;

    private readonly float _opacity = element.Alpha;
    private float _shown = 1;

    /// <summary>Once the gang has stopped, at a wall or at the end of its walk, and nothing is left to break.</summary>
    public static bool IsWalkOver() => GameStateMachine.Instance.ActiveState is EndSequenceState { IsOver: true };

    /// <summary>Once the level is won, and the screens that follow dim the world.</summary>
    public static bool IsWon() => GameManager.Instance.GameState == eGameState.Finished;

    protected override void OnFrame()
    {
        _shown = isOver() ? Math.Max(0, _shown - Time.UnscaledDelta / FadeSeconds) : 1;
        element.Alpha = _opacity * _shown;
    }
}
