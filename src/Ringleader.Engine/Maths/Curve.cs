namespace Ringleader.Engine;

/// <summary>
/// A smooth line through keys that never swings past them; two keys make a straight line. It holds its first and last
/// value outside them, and is 0 without any.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float[] _slopes;

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        _keys = [.. keys];
        _slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException("The times of a curve's keys must rise.");
        }

        for (var i = 0; keys.Length > 1 && i < keys.Length; i++)
        {
            var (before, after) = (Chord(Math.Max(i - 1, 0)), Chord(Math.Min(i, keys.Length - 2)));
            _slopes[i] = SlopeBetween(before, after);
        }
    }

    /// <summary>Starts over after its last key, in place of holding that value.</summary>
    public bool Repeats { get; init; }

    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        if (Repeats)
            time = _keys[0].Time + Maths.Repeat(time - _keys[0].Time, _keys[^1].Time - _keys[0].Time);

        if (_keys.Length == 0)
            return 0;
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var i = 0;
        while (_keys[i + 1].Time < time)
            i++;

        var span = _keys[i + 1].Time - _keys[i].Time;
        var t = (time - _keys[i].Time) / span;
        var bend = span * t * (1 - t) * (_slopes[i] * (1 - t) - _slopes[i + 1] * t);
        return Maths.SmoothStep(_keys[i].Value, _keys[i + 1].Value, t) + bend;
    }

    /// <summary>The slope at a key between two chords: their harmonic mean, and flat at a peak or a hold.</summary>
    internal static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Chord(int i) => (_keys[i + 1].Value - _keys[i].Value) / (_keys[i + 1].Time - _keys[i].Time);
}
