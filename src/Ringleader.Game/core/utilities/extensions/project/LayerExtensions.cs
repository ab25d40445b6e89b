/*
 * Tests one layer's bit in a mask: mask 5 holds layers 0 and 2 but not 1.
 */
namespace _Project_Specific_Folder.Scripts.Utilities.Extensions;

public static class LayerExtensions
{
    public static bool LayerMaskEqualsLayer(this int mask, int layer) => (mask & (1 << layer)) != 0;
}
