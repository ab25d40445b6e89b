namespace Ringleader.Engine.Tests;

/// <summary>An empty world in which every frame holds one physics step.</summary>
public abstract class PhysicsScene : WorldTest
{
    protected PhysicsScene() => Time.PhysicsStep = Time.FrameLength;

    protected static BoxCollider Box(string name, Vector3 at, Vector3? size = null, bool trigger = false, SceneObject? parent = null) =>
        new SceneObject(name, parent) { LocalPosition = at }.Add(new BoxCollider { Size = size ?? Vector3.One, IsTrigger = trigger });
}
