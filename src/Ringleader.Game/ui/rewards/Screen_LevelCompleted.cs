namespace Ringleader;

/// <summary>The older end of a level, with neither skins nor weapons: it leads straight to the next one.</summary>
public sealed class Screen_LevelCompleted : Screen_LevelCompletedBase
{
    protected override string LevelNumberChild => "Level ID";

    protected override void OnScreenCloseEnd()
    {
        base.OnScreenCloseEnd();
        GameManager.Instance.ResetGame();
    }
}
