/*
 * Sets a trail's opacity each frame from its owner's height above the last end tile. Entering
 * EndSequenceState enables the trail and the per-frame update; entering another state starts a
 * fade that disables the trail when it ends.
 */
namespace Ringleader;

/// <summary>Shows a trail during the end sequence, the stronger the higher its object flies above the tiles.</summary>
public sealed class EndSequenceTrailUpdater : Component
{
    private const float k_FadeDuration = 0.25f;
    private const float k_FaintestHeight = 3;
    private const float k_StrongestHeight = 6;

    internal float maxAlpha = 0.5f;

    private Trail m_Trail = null!;
    private EndSequenceV4 m_EndSequence = null!;
    private GameStateMachine m_GameStateMachine = null!;
    private bool m_InEndSequenceState;

    protected override void OnCreated()
    {
        m_Trail = Get<Trail>();
        m_EndSequence = EndSequenceV4.Instance;
        m_GameStateMachine = GameStateMachine.Instance;
    }

    protected override void OnEnabled() => m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;

    protected override void OnDisabled() => m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;

    protected override void OnFrame()
    {
        if (!m_InEndSequenceState)
            return;

        var height = Owner.Position.Y - m_EndSequence.GetLastTileWorldPosition().Y;
        // Opacity grows linearly between heights 3 and 6. At 4.5 the share is 0.5, which with a
        // maxAlpha of 0.5 gives an alpha of 0.25.
        GradientTools.SetAlpha(m_Trail, maxAlpha * Maths.InverseLerp(k_FaintestHeight, k_StrongestHeight, height));
    }

    /// <summary>
    /// Only the end of the fade disables the trail, since disabling it at once would cut the fade
    /// off.
    /// </summary>
    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        if (i_State is EndSequenceState)
            m_Trail.Enabled = m_InEndSequenceState = true;
        else
            GradientTools.SetAlpha(m_Trail, this, 0, k_FadeDuration, () => m_Trail.Enabled = false);
    }
}
