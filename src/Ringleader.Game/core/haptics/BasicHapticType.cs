/*
 * Lists the simpler haptics, numbered as in HapticType because HapticManager casts between them.
 */
namespace VelmoraSDKSlim;

public enum BasicHapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
