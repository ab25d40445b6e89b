namespace Ringleader.Engine;

/// <summary>Raises <see cref="Clicked"/> for a press and release on its elements, while it is interactable.</summary>
public class Button : Component, IPointerHandler
{
    private bool _isPressed;

    public event Action? Clicked;

    /// <summary>The pointer has gone down on the button while it is interactable.</summary>
    public event Action? Pressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The pointer went down on it and has not been let go.</summary>
    public bool IsPressed => _isPressed;

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>The element that is tinted by <see cref="Colors"/>, if any.</summary>
    public CanvasElement? Face { get; set; }

    public void ClearClicked() => Clicked = null;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        SetPressed(true);
        if (Interactable)
            Pressed?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && IsRunning)
            Clicked?.Invoke();
    }

    public virtual void OnDragBegun(PointerEvent pointer) { }

    public virtual void OnDragged(PointerEvent pointer) { }

    public virtual void OnDragEnded(PointerEvent pointer) { }

    protected internal override void OnEnabled() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        _isPressed = pressed;
        ShowState();
    }

    private void ShowState() => Face?.Tint = !Interactable ? Colors.Disabled : _isPressed ? Colors.Pressed : Colors.Normal;
}
