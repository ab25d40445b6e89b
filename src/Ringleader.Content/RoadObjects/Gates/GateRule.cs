/*
 * Holds the settings of one gate, finds mistakes in them and builds the gate. Single gates and
 * pairs both go through it; Check yields every problem it finds instead of stopping at the first.
 */
namespace Ringleader.Content;

/// <summary>What one gate does, as a level file gives it.</summary>
/// <param name="Increment">What each shot adds to the value of a shootable gate.</param>
internal sealed record GateRule(GatesOps Op, float Value = 1, bool Shootable = false, float Increment = 1)
{
    private const float LargestValue = 1000;

    /// <summary>
    /// Relies on the order of GatesOps: an operation placed before FireRange counts as one for the
    /// runner.
    /// </summary>
    public bool IsForGang => Op >= GatesOps.FireRange;

    public IEnumerable<string> Check(RoadPlan road)
    {
        if (IsForGang != (road.Type == eRoads.ShootingArea))
            yield return $"a gate of {Op} does nothing on a road of type {road.Type}";
        if (Op is GatesOps.Divide or GatesOps.Multiply && Value < 1)
            yield return "a divisor or factor must be 1 or more";
        if (Op == GatesOps.Sub && Value >= 0)
            yield return "a sub gate needs a negative value, or it adds";
        if (Op is GatesOps.Add or GatesOps.Sub or GatesOps.FireDamage && !float.IsInteger(Value))
            yield return "layers and damage are given in whole numbers, and a fraction would be lost";
        // The neutral value is 1 for a factor or divisor and 0 otherwise. A shootable gate may
        // start there, because shots change its value.
        if (!Shootable && Value == (Op is GatesOps.Divide or GatesOps.Multiply ? 1 : 0) && Op != GatesOps.AddGangMember)
            yield return "this value changes nothing";
        if (MathF.Abs(Value) > LargestValue)
            yield return $"a value must lie within {LargestValue} of 0";
    }

    public Gates Build(SceneObject at, float width)
    {
        var gate = GateObject.Build(at, width, Shootable);
        gate.ConstructOptional(Value, Op, Increment);
        return gate;
    }
}
