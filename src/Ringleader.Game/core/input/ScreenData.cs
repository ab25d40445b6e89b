/*
 * Works out the display's dpi and its size in inches; InputManager has it measured at start-up and
 * after each change of screen.
 */
namespace Ringleader;

/// <summary>The screen's physical size, which turns pixels into distances that feel the same on every device.</summary>
public sealed class ScreenData
{
    private const float k_DefaultDPI = 320;
    private const float k_CentimetresPerInch = 2.54f;

    public float FinalDPI { get; private set; } = k_DefaultDPI;

    public Vector2 ScreenSizeInch { get; private set; }

    public Vector2 ScreenSizeCm => ScreenSizeInch * k_CentimetresPerInch;

    /// <summary>
    /// Measures again on each read, so it also renews FinalDPI and ScreenSizeInch.
    /// </summary>
    public float ScreenDiagonalSizeInches
    {
        get
        {
            CalculateData(false);
            return ScreenSizeInch.Length();
        }
    }

    public void CalculateData(bool i_Log)
    {
        var display = World.Current.Host.Display;
        // A dpi of 0 would make the division below fail to give a size; with the default, 1600
        // pixels count as 5 inches.
        FinalDPI = display.Dpi == 0 ? k_DefaultDPI : display.Dpi;
        ScreenSizeInch = display.Size / FinalDPI;
        if (i_Log)
            Debug.Log($"Screen: {display.Size} px, {FinalDPI} dpi, {ScreenSizeCm} cm");
    }
}
