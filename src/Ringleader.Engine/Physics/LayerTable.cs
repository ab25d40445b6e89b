/*
 * Keeps one 32-bit mask per layer, written symmetrically so that either order of a pair answers
 * alike.
 */
namespace Ringleader.Engine;

/// <summary>Which layers' colliders meet. Until it is told otherwise, all do.</summary>
public sealed class LayerTable
{
    private readonly uint[] _partners = new uint[32];

    internal LayerTable() => Array.Fill(_partners, uint.MaxValue);

    public void AllowOnly(params ReadOnlySpan<(int, int)> pairs)
    {
        Array.Clear(_partners);
        foreach (var (first, second) in pairs)
        {
            _partners[first] |= 1u << second;
            _partners[second] |= 1u << first;
        }
    }

    internal bool Meet(int first, int second) => (_partners[first] & (1u << second)) != 0;

    /// <summary>
    /// The shift drops the bits above the layer: for layer 2, shifting by 29 leaves only partners 0
    /// to 2.
    /// </summary>
    internal bool MeetsAnyUpTo(int layer) => _partners[layer] << (31 - layer) != 0;
}
