namespace VelmoraSDKSlim;

/// <summary>Advances particles with the physics steps in place of the frames.</summary>
public sealed class FixedTimeParticleSystem : Component
{
    public ParticleEmitter ps = null!;
    public bool playing;

    public void Play()
    {
        ps.Simulate(0, restart: true);
        playing = true;
    }

    public void Stop() => playing = false;

    protected override void OnPhysicsStep()
    {
        if (playing)
            ps.Simulate(Time.PhysicsStep);
    }
}
