/*
 * Keeps a shader property's name in one constant, so callers spell it alike.
 */
namespace VelmoraSDKSlim;

public static class ShaderIDs
{
    public const string AlbedoColor = "_AlbedoColor";
}
