/*
 * Composes each frame into one reused picture, so a picture returned earlier is overwritten by the
 * next call to Compose. Overlays are drawn first, though they lie on top, because they can hide
 * the world and so spare the cameras. Each camera not covered by a later one then gets a draw
 * list, which the renderers on its layers fill. Every draw runs through Guard, so one that throws
 * is reported and the rest still go ahead.
 */
namespace Ringleader.Engine;

/// <summary>Knows the world's cameras, renderers and overlays, and composes a picture of them when a host asks for one.</summary>
public sealed class Drawing : WorldSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = [];
    private readonly List<IOverlay> _overlays = [];
    private readonly Picture _picture = new();

    public Atmosphere Atmosphere { get; set; } = new();

    public bool ShowsOverlays { get; set; } = true;

    /// <summary>The enabled cameras.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    public void Add(IOverlay overlay) => _overlays.Add(overlay);

    public void Remove(IOverlay overlay) => _overlays.Remove(overlay);

    public Picture Compose()
    {
        PixelArea screen = PixelArea.Between(Vector2.Zero, World.Current.Host.Display.Size);
        SortStably(_cameras, static camera => camera.Depth);
        SortStably(_overlays, static overlay => overlay.SortOrder);

        _picture.Clear();
        _picture.Interface.Begin(screen);
        for (int i = 0; ShowsOverlays && i < _overlays.Count; i++)
        {
            // An overlay can leave the clip narrowed, so each one starts again from the whole
            // screen.
            _picture.Interface.Clip = screen;
            Guard(_overlays[i], _picture.Interface, static (overlay, list) => overlay.Draw(list));
        }

        _picture.Interface.Finish();
        for (int i = FirstUncoveredCamera(screen); !_picture.Interface.HidesWorld && i < _cameras.Count; i++)
            ComposeView(_cameras[i], _picture.AddView());

        return _picture;
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = _renderers[^1];
        // The last renderer moves into the freed place and takes over its slot, so nothing is
        // searched or shifted, but the order of renderers changes.
        _renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    private static void Guard<TSource, TList>(TSource source, TList list, Action<TSource, TList> draw) where TSource : class
    {
        try
        {
            draw(source, list);
        }
        catch (Exception exception)
        {
            World.Current.Errors.Report(exception, source);
        }
    }

    private static void SortStably<T>(List<T> items, Func<T, int> keyOf)
    {
        // Equal keys never swap, so ties keep their order. The lists stay sorted between frames,
        // which leaves this insertion sort little to do.
        for (int i = 1; i < items.Count; i++)
        {
            for (int j = i; j > 0 && keyOf(items[j - 1]) > keyOf(items[j]); j--)
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
        }
    }

    private int FirstUncoveredCamera(PixelArea screen)
    {
        int first = _cameras.Count - 1;
        // Walks back from the camera drawn last to one whose sky fills the screen. If that is the
        // second of three, the result is 1 and camera 0 is skipped. With no cameras, first starts
        // at -1 and is raised to 0.
        while (first > 0 && !(_cameras[first].Backdrop == Backdrop.Sky && _cameras[first].Area == screen))
            first--;

        return Math.Max(first, 0);
    }

    private void ComposeView(Camera camera, DrawList list)
    {
        list.Begin(camera.Viewpoint, camera.Area, camera.Atmosphere, camera.Backdrop);
        for (int i = 0; i < _renderers.Count; i++)
        {
            if ((camera.LayerMask & 1 << _renderers[i].Owner.Layer) != 0)
                Guard(_renderers[i], list, static (renderer, list) => renderer.Draw(list));
        }

        list.Finish();
    }
}
