namespace Ringleader;

/// <summary>Reports the objects that a character's root begins and ceases to touch, solid or not.</summary>
public sealed class CharacterCollisionsDetector : Component
{
    public event Action<SceneObject>? OnDetected;

    public event Action<SceneObject>? OnLost;

    protected override void OnContactEntered(Contact i_Contact) => OnDetected?.Invoke(i_Contact.Other.Owner);

    protected override void OnTriggerEntered(Collider i_Other) => OnDetected?.Invoke(i_Other.Owner);

    protected override void OnContactExited(Contact i_Contact) => OnLost?.Invoke(i_Contact.Other.Owner);

    protected override void OnTriggerExited(Collider i_Other) => OnLost?.Invoke(i_Other.Owner);
}
