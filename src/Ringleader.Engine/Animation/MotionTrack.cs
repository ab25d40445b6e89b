/*
 * Prepares a smooth curve through a channel's keys once, so that Sample only has to find the two
 * keys around a time and blend them by their slopes.
 */
namespace Ringleader.Engine;

/// <summary>The keys of one channel of one bone, joined by a smooth curve that never overshoots them.</summary>
internal sealed class MotionTrack
{
    private readonly (float At, Vector3 Value)[] _keys;
    private readonly Vector3[] _slopes;

    public MotionTrack(string bone, MotionChannel channel, IEnumerable<(float At, Vector3 Value)> keys, bool loops)
    {
        (Bone, Channel) = (bone, channel);
        // A loop is one unit long, so its first key returns one later: keys at 0.25 and 0.75 gain
        // a third at 1.25.
        var sorted = keys.OrderBy(key => key.At).ToList();
        if (loops && sorted[^1].At - sorted[0].At < 1)
            sorted.Add((sorted[0].At + 1, sorted[0].Value));

        _keys = [.. sorted];
        _slopes = new Vector3[_keys.Length];
        for (var i = 1; i < _keys.Length - 1; i++)
            _slopes[i] = Slope(Rate(i - 1), Rate(i));

        // Both ends are one moment of the loop and share a slope; without a loop they stay at
        // zero.
        if (loops)
            _slopes[0] = _slopes[^1] = Slope(Rate(_keys.Length - 2), Rate(0));

        Loops = loops;
    }

    public string Bone { get; }

    public MotionChannel Channel { get; }

    private bool Loops { get; }

    public Vector3 Sample(float at)
    {
        // With keys from 0.25 to 1.25, a time of 0.1 becomes 1.1, in the closing stretch.
        if (Loops && at < _keys[0].At)
            at++;

        if (at <= _keys[0].At)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (at >= _keys[i].At)
                continue;

            var span = _keys[i].At - _keys[i - 1].At;
            var t = (at - _keys[i - 1].At) / span;
            // Zero at both keys, so it sets the slopes there and leaves the values.
            var bend = (_slopes[i - 1] * (1 - t) - _slopes[i] * t) * (span * t * (1 - t));
            return Vector3.Lerp(_keys[i - 1].Value, _keys[i].Value, t * t * (3 - 2 * t)) + bend;
        }

        return _keys[^1].Value;
    }

    private static Vector3 Slope(Vector3 before, Vector3 after) =>
        new(Curve.SlopeBetween(before.X, after.X), Curve.SlopeBetween(before.Y, after.Y), Curve.SlopeBetween(before.Z, after.Z));

    private Vector3 Rate(int from) => (_keys[from + 1].Value - _keys[from].Value) / (_keys[from + 1].At - _keys[from].At);
}
