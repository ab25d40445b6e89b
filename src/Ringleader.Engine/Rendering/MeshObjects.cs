namespace Ringleader.Engine;

public static class MeshObjects
{
    /// <summary>Adds a child that shows a mesh; with no material, glossy and in the mesh's own colours.</summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent, string name, Mesh mesh, Material? material = null, Vector3 localPosition = default,
        bool castsShadow = true) =>
        parent.AddChild(name, localPosition).Add(new MeshRenderer { Mesh = mesh, Material = material ?? new(), CastsShadow = castsShadow });
}
