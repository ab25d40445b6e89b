/*
 * Turns a whole number into a real by its place in the input range, held to the output range,
 * unbounded or shaped by a curve.
 */
namespace VelmoraSDKSlim;

/// <summary>Maps a range of whole numbers onto a range of reals.</summary>
public struct MappedRange
{
    public int RangeInputMin;
    public int RangeInputMax;
    public float RangeOutputMin;
    public float RangeOutputMax;
    public Curve? OutputEasing;

    public readonly float Evaluate(int i_InputValue) => EvaluateUnclamped(i_InputValue).Clamp(RangeOutputMin, RangeOutputMax);

    public readonly float EvaluateUnclamped(int i_InputValue) =>
        i_InputValue.Remap(RangeInputMin, RangeInputMax, RangeOutputMin, RangeOutputMax);

    /// <summary>
    /// With no curve the eased share counts as 0, so the result is RangeOutputMin for any input.
    /// </summary>
    public readonly float EvaluateWithEasing(int i_InputValue)
    {
        var share = Maths.InverseLerp(RangeInputMin, RangeInputMax, i_InputValue);
        return Maths.Lerp(RangeOutputMin, RangeOutputMax, OutputEasing?.Evaluate(share) ?? 0);
    }
}
