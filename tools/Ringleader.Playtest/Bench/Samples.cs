using System.Diagnostics;

namespace Ringleader.Playtest;

/// <summary>One measurement a frame. Adding one allocates nothing, so it does not disturb the count of bytes.</summary>
internal sealed class Samples
{
    private readonly List<float> _values = new(StressRun.MostFrames);

    public int Count => _values.Count;
    public double Mean => _values.Average();
    public double Median => Percentile(50);
    public double Max => _values.Max();

    public void Add(float value) => _values.Add(value);

    /// <summary>In milliseconds.</summary>
    public void AddTimeSince(long timestamp) => Add((float)Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public double Percentile(int percent) => _values.Order().ElementAt((Count - 1) * percent / 100);
}
