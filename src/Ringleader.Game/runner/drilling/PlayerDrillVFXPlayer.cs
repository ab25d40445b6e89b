/*
 * Follows the first layer of the stack while the drill is on, and ties the emitter to the drill's
 * OnActive event: on starts it and fades it in, off fades it out and then stops it. The runner's
 * death fades it out too, whatever the drill does. All fades go through one method and one tween
 * id, so a new fade replaces the one in progress.
 */
namespace Ringleader;

/// <summary>Keeps an effect at the drill's tip, and fades it in and out with the drill.</summary>
public sealed class PlayerDrillVFXPlayer : Component
{
    private LayersDrill m_Drill = null!;
    private LayersArranger m_LayersArranger = null!;
    private Health m_Health = null!;
    private ParticleEmitter m_ParticleSystem = null!;
    private Material m_Material = null!;

    protected override void OnCreated()
    {
        m_Drill = FindInParents<LayersDrill>()!;
        m_LayersArranger = FindInParents<LayersArranger>()!;
        m_Health = FindInParents<Health>()!;
        m_ParticleSystem = Get<ParticleEmitter>();
        // Works on its own copy, so fading does not change other users of the same material.
        m_Material = m_ParticleSystem.Material = m_ParticleSystem.Material.Copy();
        m_Material.Color = Color.White.WithAlpha(0);
    }

    protected override void OnEnabled()
    {
        m_Drill.OnActive += drill_OnActive;
        m_Health.OnDeath += fadeOut;
    }

    protected override void OnDisabled()
    {
        m_Drill.OnActive -= drill_OnActive;
        m_Health.OnDeath -= fadeOut;
    }

    protected override void OnFrame()
    {
        // Once the drill is off, or when there is no first layer, the effect stays at its last
        // position and fades there.
        if (m_Drill.IsActive && m_LayersArranger.PeekFirstLayer(true) is { } tip)
            Owner.Position = tip.Owner.Position;
    }

    private void drill_OnActive(bool i_IsActive)
    {
        if (!i_IsActive)
        {
            fadeOut();
            return;
        }

        m_ParticleSystem.Play();
        fade(1, 0.4f);
    }

    /// <summary>
    /// The emitter stops only when the fade has finished; stopping it first would cut the effect
    /// short.
    /// </summary>
    private void fadeOut() => fade(0, 0.2f).OnDone(m_ParticleSystem.Stop);

    private Tween fade(float i_Alpha, float i_Seconds)
    {
        Tweens.Kill(this);
        // Starts from the colour shown now, so a fade that interrupts another does not flash.
        return Tweens.Value(m_Material.Color, Color.White.WithAlpha(i_Alpha), i_Seconds, color => m_Material.Color = color).WithId(this);
    }
}
