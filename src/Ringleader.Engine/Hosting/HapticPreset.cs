/*
 * Names the kinds of haptic feedback passed to a host's PlayHaptic.
 */
namespace Ringleader.Engine;

public enum HapticPreset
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
}
