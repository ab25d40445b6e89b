/*
 * Holds plain drilling values with defaults; nothing here checks their ranges.
 */
namespace VelmoraSDKSlim;

public sealed class DrillingConfig
{
    public float ScaleAt50 = 3;
    public Gradient Gradient = new();
    public float ShardsScaleDownDuration = 1;
    public float DrillWallEnterMaxDepth = 0.6f;
}
