namespace Ringleader.Engine;

/// <summary>Two colliders that touch. The order keeps together all that one collider does to one body.</summary>
internal readonly struct Touch(TouchSide own, TouchSide other) : IComparable<Touch>
{
    public TouchSide Own { get; } = own;
    public TouchSide Other { get; } = other;
    public bool IsTrigger { get; } = own.Collider.IsTrigger || other.Collider.IsTrigger;

    public Touch Reversed => new(Other, Own);
    public bool IsStillOn => Own.IsStillOn && Other.IsStillOn;

    public int CompareTo(Touch that) => Key.CompareTo(that.Key);

    /// <summary>Whether both are solid touches of the same collider on the same body.</summary>
    public bool IsOneContactWith(in Touch that) =>
        !IsTrigger && !that.IsTrigger && Other.Id == that.Other.Id && Own.Body is not null && Own.Body == that.Own.Body;

    private (int, int, bool, int) Key => (Other.Id, Own.Body?.Number ?? 0, IsTrigger, Own.Id);
}
