namespace Ringleader.Engine;

/// <summary>A recipe for a scene object. Every copy is a fresh build, which stays inactive until it is whole.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy whose local pose is the one that the recipe gives it.</summary>
    public SceneObject Create(SceneObject? parent = null, bool active = true)
    {
        var copy = new SceneObject(Name, parent, active: false);
        build(copy);
        copy.SetActive(active);
        return copy;
    }

    /// <summary>Builds a copy that wakes at a place in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Create(parent, active: false);
        copy.Place(position, rotation);
        copy.SetActive(true);
        return copy;
    }

    public override string ToString() => Name;
}
