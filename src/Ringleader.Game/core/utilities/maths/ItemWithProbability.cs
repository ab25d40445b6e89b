/*
 * Gives any value a weight, so that RandomExtensions.ReturnRandom can draw it in proportion to the
 * others.
 */
namespace Ringleader;

public sealed class ItemWithProbability<T>(T item, float probability) : IRandom
{
    public T Item { get; set; } = item;

    public float Probability { get; set; } = probability;
}
