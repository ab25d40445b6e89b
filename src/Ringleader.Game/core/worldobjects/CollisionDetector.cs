/*
 * Forwards the engine's contact and trigger callbacks to events. Each event also passes this
 * detector, so a listener subscribed to several can tell which one was touched. Nothing is stored
 * or filtered here, and a callback without subscribers does nothing.
 */
namespace Ringleader;

/// <summary>Raises the contacts of its own object as events, for a component that sits elsewhere.</summary>
public sealed class CollisionDetector : Component
{
    public event Action<Contact, CollisionDetector>? OnContactEnterEvent;
    public event Action<Contact, CollisionDetector>? OnContactExitEvent;
    public event Action<Collider, CollisionDetector>? OnOverlapEnterEvent;
    /// <summary>
    /// Follows the engine's stay callback, so it can be raised repeatedly during one overlap;
    /// handlers should expect that.
    /// </summary>
    public event Action<Collider, CollisionDetector>? OnOverlapStayEvent;
    public event Action<Collider, CollisionDetector>? OnOverlapExitEvent;

    protected override void OnContactEntered(Contact i_Contact) => OnContactEnterEvent?.Invoke(i_Contact, this);

    protected override void OnContactExited(Contact i_Contact) => OnContactExitEvent?.Invoke(i_Contact, this);

    protected override void OnTriggerEntered(Collider i_Other) => OnOverlapEnterEvent?.Invoke(i_Other, this);

    protected override void OnTriggerStayed(Collider i_Other) => OnOverlapStayEvent?.Invoke(i_Other, this);

    protected override void OnTriggerExited(Collider i_Other) => OnOverlapExitEvent?.Invoke(i_Other, this);
}
