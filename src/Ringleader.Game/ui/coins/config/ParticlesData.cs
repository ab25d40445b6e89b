namespace VelmoraSDKSlim.Collectable;

/// <summary>The burst of an earn message. Each pair is the least and the most of a range.</summary>
public sealed class ParticlesData
{
    public float ItemCost;
    public float MaxAmount;
    public Vector2 ParticlesLifetime;
    public Vector2 ParticlesSize;
    public Vector2 Speed;
    public float SpawnConeAngle;
    public float SpawnConeRadius;
    public Vector3 SpawnParticlesOffset;
    public float SpawnDelay;
}
