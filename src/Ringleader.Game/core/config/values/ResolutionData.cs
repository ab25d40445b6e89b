/*
 * Names a screen resolution and formats it as text, with a label such as "1080, 1920, 320".
 */
namespace VelmoraSDKSlim;

public sealed class ResolutionData
{
    public string Name = "";
    public int Width;
    public int Height;
    public float DPI;

    public string NameLabel => $"{Width}, {Height}, {DPI}";

    public override string ToString() => $"{Name} {NameLabel}";
}
