/*
 * Follows the pointer between InputDown and InputUp and publishes the gesture as properties and
 * static events. Drags and the joystick are worked out on physics steps while the pointer is down,
 * the pinch on each frame from the first two fingers. ScreenData supplies the dpi that turns
 * pixels into inches, and is measured again when the screen changes. A press or a release clears
 * the gesture before its own event goes out.
 */
namespace VelmoraSDKSlim;

/// <summary>Turns the finger into presses, drags, a pinch and a joystick. Distances are inches of screen, unless they say pixels.</summary>
[ExecutionOrder(eExecutionOrderBase.InputManager)]
public sealed class InputManager : Singleton<InputManager>
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a drag of 0.00001 and spares a square root.
    /// </summary>
    private const float k_SmallestSquaredDrag = 1e-10f;
    private const float k_RestingDirection = 0.05f;

    public bool LogScreenData;
    private Vector2 m_InputDownPosNormalized;
    private Vector2 m_LastInputPosNormalized;
    /// <summary>
    /// Null while no pinch is being measured; the next frame with two fingers sets it.
    /// </summary>
    private float? m_InitialPinchDistance;
    private float m_LastPinchDistance;

    /// <summary>
    /// Static events would keep handlers from an earlier world, so a new event has to join this
    /// list.
    /// </summary>
    static InputManager() => Statics.ResetWithWorld(() =>
        (OnInputDown, OnInputUp, OnDrag, OnDragDelta, OnTouchZoom, OnTouchZoomDelta) = (null, null, null, null, null, null));

    /// <summary>With the pointer's position in pixels.</summary>
    public static event Action<Vector2>? OnInputDown;

    public static event Action? OnInputUp;

    /// <summary>The drag since the press.</summary>
    public static event Action<Vector2>? OnDrag;

    /// <summary>The drag since the previous physics step.</summary>
    public static event Action<Vector2>? OnDragDelta;

    public static event Action<float>? OnTouchZoom;

    public static event Action<float>? OnTouchZoomDelta;

    public ScreenData ScreenData { get; } = new();

    public bool IsInputDown { get; private set; }

    public Vector2 Drag { get; private set; }

    public Vector2 DeltaDrag { get; private set; }

    public float TouchZoom { get; private set; }

    public float TouchZoomDelta { get; private set; }

    /// <summary>In joystick radii.</summary>
    public Vector2 JoystickDirection { get; private set; }

    /// <summary>The joystick's base, in pixels.</summary>
    public Vector2 JoystickPosition { get; private set; }

    public Vector2 JoystickHandleLocalPosition { get; private set; }

    private static InputVariablesEditor m_InputVars => GameConfig.Instance.Input;

    private Vector2 m_PointerNormalized => Input.PointerPosition / ScreenData.FinalDPI;

    private float m_JoystickRadiusInPixels => m_InputVars.Joystick.Radius * ScreenData.FinalDPI;

    public void InputDown()
    {
        resetGesture();
        IsInputDown = true;
        // Both positions start at the pointer, so the first step's Drag equals its DeltaDrag and
        // nothing is carried over from the last gesture.
        m_InputDownPosNormalized = m_LastInputPosNormalized = m_PointerNormalized;
        OnInputDown?.Invoke(Input.PointerPosition);
    }

    public void InputUp()
    {
        // Cleared before the event, so handlers of OnInputUp read a drag of zero.
        resetGesture();
        IsInputDown = false;
        OnInputUp?.Invoke();
    }

    protected override void OnAwakeEvent() => ScreenData.CalculateData(LogScreenData);

    protected override void OnEnabled()
    {
        GameManagerBase.OnLevelStarted += gameManager_OnLevelStarted;
        GameManagerBase.OnScreenChanged += gameManager_OnScreenChanged;
    }

    protected override void OnDisabled()
    {
        GameManagerBase.OnLevelStarted -= gameManager_OnLevelStarted;
        GameManagerBase.OnScreenChanged -= gameManager_OnScreenChanged;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInputDown)
            return;
        Drag = (m_PointerNormalized - m_InputDownPosNormalized) * m_InputVars.DragSensitivity;
        DeltaDrag = (m_PointerNormalized - m_LastInputPosNormalized) * m_InputVars.DragSensitivity;
        // Only the events are held back for a tiny drag; the properties are already updated. A
        // finger that returns to where it was pressed therefore gives a Drag near zero and no
        // OnDrag.
        if (Drag.LengthSquared() >= k_SmallestSquaredDrag)
            OnDrag?.Invoke(Drag);
        if (DeltaDrag.LengthSquared() >= k_SmallestSquaredDrag)
            OnDragDelta?.Invoke(DeltaDrag);
        // Has to follow the calculation of DeltaDrag, which would otherwise come out as zero.
        m_LastInputPosNormalized = m_PointerNormalized;
        if (m_InputVars.IsUseJoystick)
            calculateJoystick();
    }

    protected override void OnFrame()
    {
        if (m_InputVars.CalculateMultiTouch)
            calculatePinch();
    }

    /// <summary>
    /// The base is left at zero until the next press or release places it.
    /// </summary>
    private void gameManager_OnLevelStarted() => JoystickDirection = JoystickPosition = JoystickHandleLocalPosition = Vector2.Zero;

    private void gameManager_OnScreenChanged(int i_Width, int i_Height) => ScreenData.CalculateData(false);

    private void resetGesture()
    {
        Drag = DeltaDrag = Vector2.Zero;
        m_InitialPinchDistance = null;
        if (m_InputVars.IsUseJoystick)
            resetJoystick();
    }

    private void calculatePinch()
    {
        // A lifted or added finger ends the measurement, and with two fingers still down a new one
        // starts below in the same frame.
        if (Input.FingerCount < 2 || haveFingersChanged())
            (m_InitialPinchDistance, TouchZoom, TouchZoomDelta) = (null, 0, 0);
        if (Input.FingerCount < 2)
            return;

        var distance = Vector2.Distance(Input.FingerPosition(0), Input.FingerPosition(1)) / ScreenData.FinalDPI;
        // The right side runs only when no start is set, so the first frame gives zoom and delta
        // 0. Fingers 2 inches apart, then 2.5, then 2.4 give a zoom of 0.5 and then 0.4, with
        // deltas of 0.5 and then -0.1.
        m_InitialPinchDistance ??= m_LastPinchDistance = distance;
        TouchZoom = distance - m_InitialPinchDistance.Value;
        TouchZoomDelta = distance - m_LastPinchDistance;
        m_LastPinchDistance = distance;
        if (TouchZoomDelta == 0)
            return;
        OnTouchZoom?.Invoke(TouchZoom);
        OnTouchZoomDelta?.Invoke(TouchZoomDelta);
    }

    /// <summary>
    /// After a new press, indexes 0 and 1 may stand for other fingers, and comparing with the old
    /// distance would look like a sudden zoom.
    /// </summary>
    private static bool haveFingersChanged()
    {
        foreach (var hostEvent in Input.Events)
        {
            if (hostEvent.Kind == HostEventKind.PointerPressed)
                return true;
        }
        return false;
    }

    private void calculateJoystick()
    {
        JoystickDirection = (Input.PointerPosition - JoystickPosition) / m_JoystickRadiusInPixels;
        // Beyond one radius the direction is cut to length 1, and a base that is not static is
        // pulled along to stay one radius behind the finger. With a radius of 100 pixels, a base
        // at 0 and the finger at 150, the direction is 1 and the base moves to 50.
        if (JoystickDirection.Length() > 1)
        {
            JoystickDirection = JoystickDirection.Normalized();
            if (!m_InputVars.Joystick.IsStatic)
                JoystickPosition = Input.PointerPosition - JoystickDirection * m_JoystickRadiusInPixels;
        }
        JoystickHandleLocalPosition = JoystickDirection;
    }

    /// <summary>
    /// Places the base relative to the pointer. With IsResetDirection it lies a twentieth of a
    /// pixel behind, which leaves the old heading almost no strength. Otherwise it lies the old
    /// direction times the radius behind, so calculateJoystick arrives at the same direction again.
    /// </summary>
    private void resetJoystick()
    {
        JoystickPosition = Input.PointerPosition - (m_InputVars.Joystick.IsResetDirection
            ? JoystickDirection.Normalized() * k_RestingDirection
            : JoystickDirection * m_JoystickRadiusInPixels);
        calculateJoystick();
    }
}
