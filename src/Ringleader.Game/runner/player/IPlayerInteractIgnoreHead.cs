namespace Ringleader;

/// <summary>Something that can let the runner's stack brush past it.</summary>
public interface IPlayerInteractIgnoreHead : IPlayerInteract
{
    bool IgnoreHeadCollider { get; }
}
