namespace Ringleader;

/// <summary>Something that acts when the runner's body starts to touch it or one of its children.</summary>
public interface IPlayerInteract
{
    void Interact(Char_Player i_Player);
}
