/*
 * Lists the haptics in an order that HapticManager relies on for its range check and casts.
 */
namespace VelmoraSDKSlim;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
