/*
 * Pure arithmetic on numbers and points: mapping between ranges, rounding, snapping to a grid and
 * Bézier curves. Normalize turns a value into its share of a range and Denormalize turns the share
 * back. Take alone changes an argument, the amount passed by reference.
 */
namespace Ringleader;

public static class MathExtensions
{
    /// <summary>Not clamped: a value outside the input range gives one outside the output range.</summary>
    public static float Remap(
        this float inputValue, float rangeInputMin, float rangeInputMax, float rangeOutputMin, float rangeOutputMax) =>
        (inputValue - rangeInputMin) / (rangeInputMax - rangeInputMin) * (rangeOutputMax - rangeOutputMin) + rangeOutputMin;

    public static float Remap(this int inputValue, int rangeInputMin, int rangeInputMax, float rangeOutputMin, float rangeOutputMax) =>
        Remap((float)inputValue, rangeInputMin, rangeInputMax, rangeOutputMin, rangeOutputMax);

    public static float Clamp(this float input, float min, float max) => Maths.Clamp(input, min, max);

    public static bool Approximately(float a, float b, float precision) => MathF.Abs(a - b) <= precision;

    /// <summary>
    /// The bounds must differ, since their difference is the divisor. With bounds 10 and 20, a
    /// value of 25 gives 1.5, or 1 when clamped; inverse turns these into -0.5 and 0.
    /// </summary>
    public static float Normalize(float currentValue, float min, float max, bool inverse = false, bool clamp = false)
    {
        var value = !clamp ? currentValue : currentValue > max ? max : MathF.Max(currentValue, min);
        var share = (value - min) / (max - min);
        return inverse ? 1 - share : share;
    }

    /// <summary>
    /// Here max comes before min, the other way round from Normalize. A share of 0 gives min and 1
    /// gives max.
    /// </summary>
    public static float Denormalize(float currentValue, float max, float min) => Maths.LerpUnclamped(min, max, currentValue);

    /// <summary>
    /// Adds the whole numbers from 1 up: 4 gives 10. The product no longer fits an int once
    /// baseValue exceeds 46340.
    /// </summary>
    public static int Summation(int baseValue) => baseValue * (baseValue + 1) / 2;

    public static Vector2 GetBezierPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var u = 1 - t;
        // The four weights add up to 1. At t = 0 only p0 counts, at 1 only p3, and at 0.5 they are
        // 1/8, 3/8, 3/8 and 1/8.
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// Gives the sign and not a rounded number: 0.2 becomes 1 and 0 stays 0.
    /// </summary>
    public static float RoundToOne(float data) => data > 0 ? 1 : data < 0 ? -1 : 0;

    /// <summary>
    /// Grid points lie at multiples of the cell size minus the offset. With cells of 5 and an
    /// offset of 1, a value of 7 becomes 8 / 5 = 1.6, rounds to 2 and gives 9. Exact halves go to
    /// the even multiple.
    /// </summary>
    public static float Snap(float value, float cellSize, float originOffset = 0) =>
        MathF.Round((value + originOffset) / cellSize) * cellSize - originOffset;

    public static Vector3 Snap(Vector3 point, float cellSize, float originOffset = 0) =>
        new(Snap(point.X, cellSize, originOffset), Snap(point.Y, cellSize, originOffset), Snap(point.Z, cellSize, originOffset));

    /// <summary>Takes as much as is asked for or as there is, and returns what was taken.</summary>
    public static T Take<T>(ref T from, T takeValue) where T : INumber<T>
    {
        // Asking 5 of 3 takes 3 and leaves 0. A negative request would raise the amount instead.
        T taken = T.Min(from, takeValue);
        from -= taken;
        return taken;
    }

    public static float RoundToDecimalPlaces(float value, int digits)
    {
        var scale = MathF.Pow(10, digits);
        return MathF.Round(value * scale) / scale;
    }
}
