/*
 * Merges two sorted lists of touches, the last step's and this one's, to split them into exited,
 * entered and stayed. Report needs its argument in the order of Touch.CompareTo, as FindTouches
 * leaves it. Each touch is kept from both sides, then sorted, cut into contacts and handed to the
 * components of the objects concerned.
 */
using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>Compares the touches of a step with those of the one before, and tells the objects on both sides.</summary>
internal sealed class TouchReporter
{
    private readonly List<Touch> _before = [];
    private readonly List<Touch> _entered = [];
    private readonly List<Touch> _stayed = [];
    private readonly List<Touch> _exited = [];

    public void Report(List<Touch> now)
    {
        var old = 0;
        foreach (var touch in now)
        {
            // With keys 1 and 2 before, and 2 and 3 now, 1 exits, 2 stays and 3 enters.
            while (old < _before.Count && _before[old].CompareTo(touch) < 0)
                AddBothWays(_exited, _before[old++]);

            var stayed = old < _before.Count && _before[old].CompareTo(touch) == 0;
            AddBothWays(stayed ? _stayed : _entered, touch);
            if (stayed)
                old++;
        }
        while (old < _before.Count)
            AddBothWays(_exited, _before[old++]);

        _before.Clear();
        _before.AddRange(now);
        Deliver(_exited, TouchPhase.Exited);
        Deliver(_entered, TouchPhase.Entered);
        Deliver(_stayed, TouchPhase.Stayed);
    }

    private static void AddBothWays(List<Touch> list, in Touch touch)
    {
        list.Add(touch);
        list.Add(touch.Reversed);
    }

    private static void Deliver(List<Touch> list, TouchPhase phase)
    {
        // Reversed touches break the merge order; sorting again puts one collider's solid touches
        // on one body side by side, as the grouping needs.
        list.Sort();
        ReadOnlySpan<Touch> rest = CollectionsMarshal.AsSpan(list);
        while (!rest.IsEmpty)
        {
            // A trigger touch, or one without a body, stays a group of one.
            var count = 1;
            while (count < rest.Length && rest[0].IsOneContactWith(rest[count]))
                count++;
            DeliverContact(rest[..count], phase);
            rest = rest[count..];
        }
        list.Clear();
    }

    private static void DeliverContact(ReadOnlySpan<Touch> points, TouchPhase phase)
    {
        var bodyOwner = points[0].Own.Body?.Owner;
        // Objects below the body's owner hear of each point alone; the owner hears the whole group
        // once.
        for (var i = 0; i < points.Length; i++)
        {
            var owner = points[i].Own.Collider.Owner;
            if (owner != bodyOwner)
                Tell(owner, points.Slice(i, 1), phase);
        }
        if (bodyOwner is not null)
            Tell(bodyOwner, points, phase);
    }

    private static void Tell(SceneObject receiver, ReadOnlySpan<Touch> points, TouchPhase phase)
    {
        // An earlier callback of this step may have used up either collider, which then touches nothing more.
        if (phase != TouchPhase.Exited && !points[0].IsStillOn)
            return;

        foreach (var component in receiver.Components)
            component.ReceiveTouch(points, phase);
    }
}
