namespace Ringleader.Engine;

/// <summary>
/// Keeps the mix under full scale. The sound is delayed by one block, so the gain glides down before a peak arrives.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;
    public const int BlockLength = 100;

    private const float RecoveryPerBlock = 0.01f;

    private readonly float[] _delayed = new float[BlockLength];
    private float _delayedLimit = 1;
    private float _gain = 1;

    /// <summary>Limits a whole number of blocks in place.</summary>
    public void Process(Span<float> samples)
    {
        for (var start = 0; start < samples.Length; start += BlockLength)
            ProcessBlock(samples.Slice(start, BlockLength));
    }

    private void ProcessBlock(Span<float> block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var limit = Ceiling / peak;
        var target = MathF.Min(MathF.Min(limit, _delayedLimit), _gain + RecoveryPerBlock);
        for (var i = 0; i < BlockLength; i++)
        {
            var gain = float.Lerp(_gain, target, (i + 1f) / BlockLength);
            (block[i], _delayed[i]) = (_delayed[i] * gain, block[i]);
        }

        _gain = target;
        _delayedLimit = limit;
    }
}
