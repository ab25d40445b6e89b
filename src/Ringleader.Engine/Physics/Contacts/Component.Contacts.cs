namespace Ringleader.Engine;

// These reach the enabled components of a collider's own object and of the object that owns its body.
public abstract partial class Component
{
    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Also called when either collider was switched off, so <paramref name="other"/> may be destroyed by now.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    protected virtual void OnContactEntered(Contact contact) { }

    protected virtual void OnContactStayed(Contact contact) { }

    protected virtual void OnContactExited(Contact contact) { }

    internal void ReceiveTouch(ReadOnlySpan<Touch> points, TouchPhase phase)
    {
        if (!IsRunning)
            return;

        var contact = new Contact(points);
        try
        {
            switch (phase, points[0].IsTrigger)
            {
                case (TouchPhase.Entered, true): OnTriggerEntered(contact.Other); break;
                case (TouchPhase.Stayed, true): OnTriggerStayed(contact.Other); break;
                case (TouchPhase.Exited, true): OnTriggerExited(contact.Other); break;
                case (TouchPhase.Entered, false): OnContactEntered(contact); break;
                case (TouchPhase.Stayed, false): OnContactStayed(contact); break;
                case (TouchPhase.Exited, false): OnContactExited(contact); break;
            }
        }
        catch (Exception exception)
        {
            World.Current.Errors.Report(exception, this);
        }
    }
}
