/*
 * Holds the joystick settings; InputManager takes the radius and the base's behaviour from here.
 */
namespace VelmoraSDKSlim;

public sealed class JoystickData
{
    public bool IsShowVisuals;
    public bool IsStatic;
    public bool IsResetDirection;
    public float Radius = 120;
    public float HandleRadiusMultiplier = 0.25f;
}
