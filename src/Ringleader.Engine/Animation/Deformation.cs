namespace Ringleader.Engine;

/// <summary>The blend shapes of a model. Each is a function that moves or scales its parts for a share; 1 is the full shape.</summary>
public sealed class Deformation(params Action<float>[] shapes) : Component
{
    /// <summary>The weight of a full shape. Weights are not clamped.</summary>
    public const float FullWeight = 100;

    private readonly float[] _weights = new float[shapes.Length];

    public float GetWeight(int shape) => _weights[shape];

    public void SetWeight(int shape, float weight)
    {
        _weights[shape] = weight;
        shapes[shape](weight / FullWeight);
    }
}
