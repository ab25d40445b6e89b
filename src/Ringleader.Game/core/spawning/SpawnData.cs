namespace Ringleader;

/// <summary>The pose of one item of a row.</summary>
public readonly record struct SpawnData(Vector3 SpawnPos, Quaternion SpawnRot)
{
    public SceneObject Spawn(ePoolType i_Type) => PoolManager.Instance.Dequeue(i_Type, SpawnPos, SpawnRot)!;
}
