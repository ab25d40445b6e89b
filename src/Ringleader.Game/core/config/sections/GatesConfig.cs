/*
 * Holds the gates' materials and colours; the green and red materials may be null.
 */
namespace VelmoraSDKSlim;

public sealed class GatesConfig
{
    public Material? GreenMaterial;
    public Color GreenSpriteColor;
    public Material? RedMaterial;
    public Color RedSpriteColor;
    public Material DefaultGrayMaterial = null!;
}
