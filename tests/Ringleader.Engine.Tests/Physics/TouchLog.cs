/*
 * Turns callbacks into short lines that tests compare in order: "in" and "out" for triggers, "hit"
 * and "left" for contacts. Stays are only counted, as they repeat with the steps.
 */
namespace Ringleader.Engine.Tests;

/// <summary>Writes down the entries and exits that its object is told of.</summary>
internal sealed class TouchLog : Component
{
    public List<string> Lines { get; } = [];
    public int Stays { get; private set; }
    public Collider? Watched { get; init; }
    public bool UsesUpWhatEnters { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        Lines.Add($"in {other.Owner.Name}");
        // Switches the other collider off while the step is still handing out callbacks, after the
        // entry is written.
        if (UsesUpWhatEnters)
            other.Enabled = false;
    }

    protected override void OnTriggerStayed(Collider other) => Stays++;

    protected override void OnTriggerExited(Collider other) => Lines.Add($"out {other.Owner.Name}");

    protected override void OnContactEntered(Contact contact) =>
        Lines.Add($"hit {contact.Other.Owner.Name}{(Watched is not null && contact.Involves(Watched) ? " watched" : "")}");

    protected override void OnContactExited(Contact contact) => Lines.Add($"left {contact.Other.Owner.Name}");
}
