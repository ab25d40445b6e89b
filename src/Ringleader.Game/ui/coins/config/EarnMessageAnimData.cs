namespace VelmoraSDKSlim.Collectable;

/// <summary>How an earned amount floats up from a point in the level.</summary>
public sealed class EarnMessageAnimData
{
    public eAnimMode AnimMode;
    public SimpleTextAnimData SimpleTextAnimMode = new();
    public float SizeMultiplier = 1;
    public bool IsSpawnParticles;
    public ParticlesData Particles = new();

    public enum eAnimMode
    {
        SimpleText,
    }
}
