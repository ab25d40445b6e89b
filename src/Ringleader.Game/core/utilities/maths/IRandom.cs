namespace Ringleader;

/// <summary>An item with a weight, for <see cref="RandomExtensions.ReturnRandom"/>.</summary>
public interface IRandom
{
    float Probability { get; set; }
}
