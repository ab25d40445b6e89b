namespace Ringleader.Engine.Tests;

/// <summary>An empty world in which every frame holds one physics step.</summary>
public abstract class PhysicsScene : IDisposable
{
    private World _world = Start();

    public void Dispose()
    {
        var faults = _world.Errors.Faults;
        _world.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected static BoxCollider Box(string name, Vector3 at, Vector3? size = null, bool trigger = false, SceneObject? parent = null) =>
        new SceneObject(name, parent) { LocalPosition = at }.Add(new BoxCollider { Size = size ?? Vector3.One, IsTrigger = trigger });

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            _world.Step();
    }

    protected void Restart()
    {
        _world.Dispose();
        _world = Start();
    }

    private static World Start()
    {
        var world = new World(new HeadlessHost());
        Time.PhysicsStep = Time.FrameLength;
        return world;
    }
}
