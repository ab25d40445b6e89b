/*
 * Handles the first finger's events in the input phase and lays out the outermost canvases in the
 * effects phase. A press looks up the handler under the pointer and remembers it; later moves and
 * the release go to that handler wherever the pointer has gone. The lookup walks each tree in the
 * order in which it is painted, so the element painted last is the one found.
 */
namespace Ringleader.Engine;

/// <summary>Lays out the canvases each frame, and takes the first finger's events to the element under it.</summary>
public sealed class CanvasSystem : WorldSystem
{
    private const float DragThreshold = 10;

    /// <summary>
    /// Set by a press and cleared by the release. While it is null, moves and releases are ignored.
    /// </summary>
    private IPointerHandler? _pressed;
    private Vector2 _pressPosition;
    private bool _isDragging;

    /// <summary>The enabled canvases, in the order in which they were enabled.</summary>
    public List<Canvas> Canvases { get; } = [];

    /// <summary>Who would get a press at a pixel. None if nothing is there, or if the topmost element only swallows it.</summary>
    public IPointerHandler? HandlerAt(Vector2 pixel)
    {
        (CanvasElement? Element, int Order) top = (null, int.MinValue);
        foreach (var canvas in Canvases)
        {
            // Equal orders are let through, so of two canvases at order 5 the one enabled later
            // wins, provided that it has an element at the pixel.
            if (canvas.SortOrder >= top.Order && canvas.IsOnScreen && TopmostAt(canvas.Owner, pixel, canvas.WorldToPixels) is { } element)
                top = (element, canvas.SortOrder);
        }
        return top.Element?.FindInParents<IPointerHandler>();
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            foreach (var hostEvent in Input.Events)
            {
                if (hostEvent.Finger == 0)
                    Route(hostEvent);
            }
        }
        else if (phase == FramePhase.Effects)
        {
            foreach (var canvas in Canvases)
            {
                // Laying out an outermost canvas also reaches the active canvases nested in it.
                if (canvas.Root == canvas)
                    canvas.LayOut();
            }
        }
    }

    /// <summary>
    /// Later hits replace earlier ones: a child beats its parent, and a later sibling an earlier
    /// one. A node that takes no input itself still has its children searched, but a mask that
    /// misses the pixel rules out the whole branch.
    /// </summary>
    private static CanvasElement? TopmostAt(SceneObject node, Vector2 pixel, in Matrix4x4 worldToPixels)
    {
        if (node.Find<Mask>() is { } mask && !Covers(node, mask.Area, pixel, worldToPixels))
            return null;
        var top = node.Find<CanvasElement>();
        if (top is not { Enabled: true, TakesInput: true } || !Covers(node, top.Area, pixel, worldToPixels)
            || !CanvasGroup.BlocksInputAt(node))
        {
            top = null;
        }
        foreach (var child in node.Children)
        {
            if (child.IsActiveSelf && child.Find<Canvas>() is null)
                top = TopmostAt(child, pixel, worldToPixels) ?? top;
        }
        return top;
    }

    private static bool Covers(SceneObject node, Rect area, Vector2 pixel, in Matrix4x4 worldToPixels)
    {
        // Takes the pixel back into the node's flat space, so a turned rectangle is tested by its
        // true shape. One scaled to nothing has no inverse and covers no pixel.
        var m = node.WorldMatrix * worldToPixels;
        return Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
            && area.Contains(Vector2.Transform(pixel, toLocal));
    }

    /// <summary>
    /// A handler that is a component destroyed since the press gets no further events.
    /// </summary>
    private void Route(HostEvent hostEvent)
    {
        if (hostEvent.Kind == HostEventKind.PointerPressed)
        {
            (_pressed, _pressPosition, _isDragging) = (HandlerAt(hostEvent.Position), hostEvent.Position, false);
            _pressed?.OnPointerDown(new(hostEvent.Position, _pressPosition));
        }
        else if (_pressed is { } handler and not Component { IsDestroyed: true })
        {
            var pointer = new PointerEvent(hostEvent.Position, _pressPosition);
            if (hostEvent.Kind == HostEventKind.PointerMoved)
                Drag(handler, pointer);
            else if (hostEvent.Kind == HostEventKind.PointerReleased)
                Release(handler, pointer, hostEvent.IsForced);
        }
    }

    private void Drag(IPointerHandler handler, PointerEvent pointer)
    {
        // At 9 pixels from the press nothing is reported; at 10 the same event both begins the
        // drag and moves it. The drag then lasts until the release, even if the pointer comes
        // back.
        if (!_isDragging && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            handler.OnDragBegun(pointer);
        }
        if (_isDragging)
            handler.OnDragged(pointer);
    }

    private void Release(IPointerHandler handler, PointerEvent pointer, bool isForced)
    {
        _pressed = null;
        // Looked up before OnPointerUp, so that what the handler does there, such as hiding
        // itself, cannot change the answer. A forced release is never a click, while a drag that
        // ends over its own handler gets up, click and drag end in that order.
        var isClick = !isForced && HandlerAt(pointer.Position) == handler;
        handler.OnPointerUp(pointer);
        if (isClick)
            handler.OnPointerClick(pointer);
        if (_isDragging)
            handler.OnDragEnded(pointer);
    }
}
