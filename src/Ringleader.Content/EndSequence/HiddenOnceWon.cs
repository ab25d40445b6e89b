namespace Ringleader.Content;

/// <summary>Takes a label away when the level is won, or it would show through the screens that follow.</summary>
internal sealed class HiddenOnceWon(Label label) : Component
{
    protected override void OnFrame() => label.Enabled = GameManager.Instance.GameState != eGameState.Finished;
}
