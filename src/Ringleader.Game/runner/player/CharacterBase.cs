namespace Ringleader;

/// <summary>A frame for a simple character: set up when enabled, moved every frame.</summary>
public class CharacterBase : Component
{
    protected virtual void SetRefs() { }

    protected override void OnEnabled() => Setup();

    protected override void OnFrame() => HandleMovement();

    protected virtual void Setup() { }

    protected virtual void HandleMovement() { }
}
