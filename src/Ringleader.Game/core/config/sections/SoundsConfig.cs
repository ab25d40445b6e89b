/*
 * Holds the single sound setting, the pitch reset time for collecting layers.
 */
namespace VelmoraSDKSlim;

public sealed class SoundsConfig
{
    public float CollectLayerPitchResetTime = 2;
}
