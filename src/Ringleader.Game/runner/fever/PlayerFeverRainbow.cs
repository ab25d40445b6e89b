/*
 * Overrides the body mesh's colour with a running colour cycle during a fever, then fades back to
 * the skin's default and drops the override. Each change stops the component's routines first, so
 * only one of them paints at a time.
 */
namespace Ringleader;

/// <summary>Cycles the runner's body through the rainbow during a fever.</summary>
public sealed class PlayerFeverRainbow : FeverListener
{
    private PlayerSkinAdapter m_PlayerSkinAdapter = null!;
    /// <summary>
    /// The colour last painted, kept so that the fade-out starts from what is on screen.
    /// </summary>
    private Color m_Color;

    protected override void OnCreated() => m_PlayerSkinAdapter = FindInChildren<PlayerSkinAdapter>()!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameManagerBase.OnGameReset += showOwnColor;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameManagerBase.OnGameReset -= showOwnColor;
    }

    protected override void fever_OnFeverStarted()
    {
        StopRoutines();
        // The cycle sets out from the skin's own colour.
        m_Color = m_PlayerSkinAdapter.DefaultColor;
        StartRoutine(Rainbow.Cycle(() => m_Color, paint));
    }

    protected override void fever_OnFeverStopped()
    {
        StopRoutines();
        StartRoutine(Rainbow.FadeOut(m_Color, m_PlayerSkinAdapter.DefaultColor, paint, showOwnColor));
    }

    private void paint(Color i_Color) => m_PlayerSkinAdapter.BodyMesh.ColorOverride = m_Color = i_Color;

    private void showOwnColor()
    {
        StopRoutines();
        // Null removes the override, which differs from painting the default colour over the mesh.
        m_PlayerSkinAdapter.BodyMesh.ColorOverride = null;
    }
}
