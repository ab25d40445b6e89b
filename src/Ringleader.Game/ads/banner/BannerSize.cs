namespace VelmoraSDKSlim;

internal static class BannerSize
{
    private const float k_BaseDpi = 160;

    /// <summary>The height of a standard banner on the display, in pixels.</summary>
    public static int HeightOn(DisplayInfo i_Display)
    {
        var density = i_Display.Dpi / k_BaseDpi;
        var units = i_Display.Height > 720 * density ? 90 : i_Display.Height > 400 * density ? 50 : 32;
        return (int)MathF.Round(density * units);
    }
}
