/*
 * Shows the current level's number and waits for a tap, which resets the game and then closes the
 * screen. The button and the number are set up anew whenever the screen is enabled.
 */
namespace Ringleader;

/// <summary>The final failure, with the button that starts the level over.</summary>
public sealed class Screen_LevelFailed : MenuScreenBase
{
    private Label m_LevelNumber = null!;
    private ExtendedButton m_TapToRestart = null!;

    public override void SetRefs()
    {
        base.SetRefs();
        (m_LevelNumber, m_TapToRestart) = (Child<Label>("Level ID"), Child<ExtendedButton>("Tap To Restart"));
    }

    protected override void OnEnabled()
    {
        m_TapToRestart.Setup(OnTapToRestart);
        m_LevelNumber.ShowCurrentLevel();
    }

    private void OnTapToRestart()
    {
        GameManager.Instance.ResetGame();
        Close();
    }
}
