/*
 * Switches the ribbons and the particles below it together, through references gathered once at
 * creation; the emitter may be missing and the list empty.
 */
namespace Ringleader;

/// <summary>A trail effect made of ribbons, particles or both.</summary>
public sealed class TrailVFXSkinHandler : Component, ITrailSkinHandler
{
    private List<Trail> m_TrailRenderers = [];
    private ParticleEmitter? m_ParticleSystem;

    public void Activate()
    {
        m_ParticleSystem?.Play();
        foreach (var trail in m_TrailRenderers)
            trail.Enabled = true;
    }

    public void Deactivate()
    {
        m_ParticleSystem?.Stop();
        // Stopping alone could leave particles that were already emitted in view.
        m_ParticleSystem?.Clear();
        foreach (var trail in m_TrailRenderers)
            trail.Enabled = false;
    }

    protected override void OnCreated() =>
        (m_TrailRenderers, m_ParticleSystem) = (FindAllInChildren<Trail>(), FindInChildren<ParticleEmitter>());
}
