namespace VelmoraSDKSlim;

/// <summary>Keeps its object when a scene loads, and removes the copy of it that the new scene brings.</summary>
public sealed class DontDestroyOnLoad : Component
{
    public static readonly HashSet<string> PersistentObjects = [];

    static DontDestroyOnLoad() => Statics.ResetWithWorld(PersistentObjects.Clear);

    protected override void OnCreated()
    {
        if (PersistentObjects.Add($"{Owner.Name}_{Owner.SiblingIndex}"))
            Scene.Current.Keep(Owner);
        else
            Owner.Destroy();
    }

    protected override void OnQuitting() => PersistentObjects.Clear();
}
