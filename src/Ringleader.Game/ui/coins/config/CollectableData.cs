namespace VelmoraSDKSlim.Collectable;

/// <summary>What one kind of collectable starts at and looks like.</summary>
public sealed class CollectableData
{
    public int InitialValue;
    public Sprite CollectableSprite = null!;
    public Material ParticlesMaterial = null!;
    public Vector3 ParticlesSize = Vector3.One;
    public eCollectableType Type;

    public int CurrentValue => StorageManager.Instance.GetCollectable(Type);
}
