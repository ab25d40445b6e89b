namespace Ringleader.Engine;

/// <summary>Hears the presses on its own element and on those below it. Whoever gets a press gets the rest of that touch.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);

    /// <summary>After a release over the same handler that got the press.</summary>
    void OnPointerClick(PointerEvent pointer);

    void OnDragBegun(PointerEvent pointer);

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer);
}
