namespace Ringleader.Engine;

public enum HostEventKind
{
    PointerPressed,
    PointerMoved,
    PointerReleased,
    KeyPressed,

    /// <summary>The window lost the focus or was minimised.</summary>
    Paused,
    Resumed,
    Quit,
}
