namespace Ringleader.Engine;

/// <summary>A module of the engine with state for one world. It is made when <see cref="World.System{T}"/> first asks for it.</summary>
public abstract class WorldSystem
{
    protected internal virtual void Run(FramePhase phase) { }

    /// <summary>The host has paused the world: no frame runs until it resumes.</summary>
    protected internal virtual void Pause() { }

    /// <summary>The world has ended and its objects are destroyed.</summary>
    protected internal virtual void End() { }
}
