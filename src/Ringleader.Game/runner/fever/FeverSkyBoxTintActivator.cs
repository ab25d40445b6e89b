/*
 * Moves the sky material's colour to the fever tint when a fever starts and back to the theme's
 * colour when it stops. Both directions use one tween under this component's id, so a stop during
 * the opening transition turns the colour round from where it is.
 */
namespace Ringleader;

/// <summary>Tints the sky for the length of a fever.</summary>
public sealed class FeverSkyBoxTintActivator : FeverListener
{
    internal Material m_SkyboxMaterial = null!;
    internal Color m_FeverTint;

    private GameStateMachine m_GameStateMachine = null!;

    protected override void OnCreated() => m_GameStateMachine = GameStateMachine.Instance;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_GameStateMachine.OnEnter += gsm_OnEnter;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_GameStateMachine.OnEnter -= gsm_OnEnter;
    }

    protected override void fever_OnFeverStarted() => tintSky(m_FeverTint).WithEase(Ease.OutBack);

    /// <summary>
    /// The theme is read at this moment, so the sky returns to the colour of the theme now in use.
    /// </summary>
    protected override void fever_OnFeverStopped() => tintSky(ThemeManager.Instance.CurrentTheme.SkyColor);

    private void gsm_OnEnter(IExitableGameState i_State)
    {
        // Restores the sky for a new intro even if no stop event came.
        if (i_State is IntroState)
            fever_OnFeverStopped();
    }

    private Tween tintSky(Color i_Color)
    {
        Tweens.Kill(this);
        var duration = GameConfig.Instance.FeverConfig.TransitionDuration;
        return Tweens.Property(m_SkyboxMaterial, sky => sky.Color, (sky, color) => sky.Color = color, i_Color, duration).WithId(this);
    }
}
