/*
 * Raises an image to full alpha and lets it fade again, on unscaled time, when the main player's
 * fever starts. The tweens carry this component as their id, which lets clear stop a flash midway,
 * before a new one or on entering the intro state.
 */
namespace Ringleader;

/// <summary>Flashes the screen when a fever starts, except for the very first, which gets the hint instead.</summary>
public sealed class HUDFeverFlash : Component
{
    internal Image m_Image = null!;
    private GameStateMachine m_GameStateMachine = null!;
    private PlayerFeverV2 m_PlayerFever = null!;

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_PlayerFever = PlayerProvider.Instance.MainPlayer.Get<PlayerFeverV2>();
    }

    protected override void OnEnabled()
    {
        m_PlayerFever.OnFeverStarted += playFlash;
        m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;
    }

    protected override void OnDisabled()
    {
        m_PlayerFever.OnFeverStarted -= playFlash;
        m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;
    }

    private void playFlash()
    {
        if (StorageManager.Instance.FeverTutorialCounter == 0)
            return;
        clear();
        // The fall takes twice as long as the rise: a flash time of 0.9 gives 0.3 up and 0.6 down.
        var third = GameConfig.Instance.FeverConfig.HUDFlashTime / 3;
        Tweens.Sequence().Then(m_Image.TweenAlpha(1, third)).Then(m_Image.TweenAlpha(0, 2 * third)).WithId(this).Unscaled();
    }

    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        if (i_State is IntroState)
            clear();
    }

    private void clear()
    {
        Tweens.Kill(this);
        m_Image.Alpha = 0;
    }
}
