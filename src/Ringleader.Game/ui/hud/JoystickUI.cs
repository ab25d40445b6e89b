/*
 * Places and sizes the two joystick rectangles from the state that InputManager holds. Sizes
 * follow the canvas scaler's reference resolution and are set again when its match value or the
 * screen changes; scale and positions are set every frame. Press and release only switch the
 * outline on and off.
 */
namespace Ringleader;

/// <summary>Draws the input manager's joystick: a ring of its radius where the finger went down, and a handle inside it.</summary>
public sealed class JoystickUI : Component
{
    private CanvasRect m_JoystickOutline = null!;
    private CanvasRect m_JoystickHandle = null!;
    private Canvas m_Canvas = null!;
    private CanvasScaler m_CanvasScaler = null!;
    /// <summary>
    /// The match value that the sizes were last computed with; OnFrame compares it to notice a
    /// change.
    /// </summary>
    private float m_CurrentMatchWidthOrHeight;

    private static InputVariablesEditor m_InputVars => GameConfig.Instance.Input;

    private static bool m_IsShown => m_InputVars is { IsUseJoystick: true, Joystick.IsShowVisuals: true };

    internal void SetRefs()
    {
        m_JoystickOutline = Owner.FindDeepChild<CanvasRect>("Joystick Outline")!;
        m_JoystickHandle = Owner.FindDeepChild<CanvasRect>("Joystick Handle")!;
        (m_Canvas, m_CanvasScaler) = (FindInParents<Canvas>()!, FindInParents<CanvasScaler>()!);
    }

    protected override void OnEnabled()
    {
        InputManager.OnInputDown += input_OnInputDown;
        InputManager.OnInputUp += input_OnInputUp;
        GameManagerBase.OnScreenChanged += gameManager_OnScreenChanged;
        if (!m_IsShown)
            Owner.SetActive(false);
        setSizes();
    }

    protected override void OnDisabled()
    {
        InputManager.OnInputDown -= input_OnInputDown;
        InputManager.OnInputUp -= input_OnInputUp;
        GameManagerBase.OnScreenChanged -= gameManager_OnScreenChanged;
    }

    protected override void OnFrame()
    {
        if (m_CanvasScaler.MatchWidthOrHeight != m_CurrentMatchWidthOrHeight)
            setSizes();
        if (!m_IsShown)
            return;
        var input = InputManager.Instance;
        // The outline is as large as the matched reference length, so its scale is the ring's
        // diameter as a fraction of the screen. A radius of 0.5 on a matched length of 4 inches
        // gives 0.25.
        m_JoystickOutline.Owner.LocalScale = new(2 * m_InputVars.Joystick.Radius / matchedLength(input.ScreenData.ScreenSizeInch));
        // Screen pixels become canvas units through the scale factor.
        m_JoystickOutline.AnchoredPosition = input.JoystickPosition / m_Canvas.ScaleFactor;
        // A local position of length 1 puts the handle's centre on the ring, half the outline's
        // size from the middle.
        m_JoystickHandle.AnchoredPosition = input.JoystickHandleLocalPosition * m_JoystickOutline.Size.Y / 2;
    }

    private void input_OnInputDown(Vector2 i_Position) => showOutline(true);

    private void input_OnInputUp() => showOutline(false);

    private void gameManager_OnScreenChanged(int i_Width, int i_Height) => setSizes();

    private void showOutline(bool i_IsActive)
    {
        if (m_IsShown)
            m_JoystickOutline.Owner.SetActive(i_IsActive);
    }

    private void setSizes()
    {
        // Stored first, because matchedLength reads it for the sizes below.
        m_CurrentMatchWidthOrHeight = m_CanvasScaler.MatchWidthOrHeight;
        m_JoystickOutline.SizeDelta = new(matchedLength(m_CanvasScaler.ReferenceResolution));
        m_JoystickHandle.SizeDelta = m_JoystickOutline.SizeDelta * m_InputVars.Joystick.HandleRadiusMultiplier;
    }

    /// <summary>
    /// Blends width and height linearly: for 1080 by 1920, a match of 0 gives 1080, 1 gives 1920
    /// and 0.5 gives 1500.
    /// </summary>
    private float matchedLength(Vector2 i_Size) => Maths.Lerp(i_Size.X, i_Size.Y, m_CurrentMatchWidthOrHeight);
}
