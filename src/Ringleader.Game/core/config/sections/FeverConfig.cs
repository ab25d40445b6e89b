/*
 * Holds the fever tuning as plain fields with defaults and no checks, so a zero or negative
 * duration set in the asset reaches its readers unchanged.
 */
namespace VelmoraSDKSlim;

public sealed class FeverConfig
{
    public int AvailableFromLevel = 11;

    /// <summary>The layers that fill the meter.</summary>
    public int LayersAmount = 10;
    public float WallReduceCount = 1;
    public float CooldownReduceCount = 1;
    public float FeverDuration = 5;
    public float PlayerSpeedMultiplier = 1.08f;
    public float TutorialShowingTime = 3;
    public float TransitionDuration = 0.4f;
    public float LayersRainbowSpeed = 1;
    public float HUDFlashTime = 0.5f;
    public float PlayerScale = 1.25f;
}
