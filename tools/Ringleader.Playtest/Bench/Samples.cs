namespace Ringleader.Playtest;

/// <summary>One measurement a frame. Adding one allocates nothing, so it does not disturb the count of bytes.</summary>
internal sealed class Samples(int capacity)
{
    private readonly List<double> _values = new(capacity);

    public int Count => _values.Count;
    public double Mean => _values.Average();
    public double Median => Percentile(50);
    public double Max => _values.Max();

    public void Add(double value) => _values.Add(value);

    public double Percentile(int percent) => _values.Order().ElementAt((Count - 1) * percent / 100);
}
