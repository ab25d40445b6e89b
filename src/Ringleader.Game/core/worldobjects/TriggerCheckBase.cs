/*
 * Switches IsActive on when a collider with a listed tag enters and off when one leaves, raising
 * the matching event at each change. Stay callbacks go through the same entry code. Reset clears
 * the state without raising an event.
 */
namespace VelmoraSDKSlim;

/// <summary>Tells whether a tagged object is inside a trigger. It follows the first to enter and the first to leave.</summary>
public class TriggerCheckBase : Component
{
    public eTags[] TagsToCheck = [];
    public bool IsActive;
    public List<SceneObject> ObjectsInsideTrigger = [];

    public event Action? OnIsActive;
    public event Action? OnIsNotActive;

    public void Reset()
    {
        IsActive = false;
        ObjectsInsideTrigger.Clear();
    }

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (IsActive || !matches(i_Other))
            return;

        IsActive = true;
        // The object may still be listed from an earlier activation, since another one's exit can
        // switch the state off.
        if (!ObjectsInsideTrigger.Contains(i_Other.Owner))
            ObjectsInsideTrigger.Add(i_Other.Owner);
        OnIsActive?.Invoke();
    }

    /// <summary>
    /// Switches the state on again if a matching object is still inside after another has left, or
    /// after Reset.
    /// </summary>
    protected override void OnTriggerStayed(Collider i_Other) => OnTriggerEntered(i_Other);

    protected override void OnTriggerExited(Collider i_Other)
    {
        if (!IsActive || !matches(i_Other))
            return;

        IsActive = false;
        ObjectsInsideTrigger.Remove(i_Other.Owner);
        OnIsNotActive?.Invoke();
    }

    /// <summary>
    /// The owner's tag must be the text of a number, which is cast to eTags; other text matches
    /// nothing, and neither does an empty TagsToCheck.
    /// </summary>
    private bool matches(Collider i_Other) =>
        int.TryParse(i_Other.Owner.Tag, out var tag) && Array.IndexOf(TagsToCheck, (eTags)tag) >= 0;
}
