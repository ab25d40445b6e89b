namespace VelmoraSDKSlim;

public abstract class InputVariablesEditorBase
{
    /// <summary>Road units for each inch that the finger moves.</summary>
    public Vector2 DragSensitivity = Vector2.One;
    public bool IsUseJoystick;
    public bool UseLegacy = true;
    public JoystickData Joystick = null!;
    public bool CalculateMultiTouch;
}
