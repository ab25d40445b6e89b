/*
 * Turns a canvas tree, or one element that stands alone in the world, into quads in draw order.
 * Each Paint overload first sets the target, so that exactly one of the screen's list and the
 * world's list is in use, and then walks the nodes. For each visible element it sets the tint and
 * matrix and calls the element's own Paint, which calls back into AddQuad; that call therefore has
 * meaning only during an element's Paint. On a screen canvas, models found along the way go into
 * lists of their own between the quads.
 */
namespace Ringleader.Engine;

/// <summary>Walks a canvas and hands its elements' quads to the screen's list or to a camera's.</summary>
internal sealed class CanvasPainter
{
    private const int PanelOrder = 0;
    private const int TextOrder = 1;

    /// <summary>Added to the order of what stands above the world, which keeps it after the world's text.</summary>
    private const int AboveWorld = 2;

    private const float UprightTolerance = 1e-4f;

    /// <summary>
    /// The order is part of the key because it is stored on the material, so one texture drawn at
    /// two orders needs two materials.
    /// </summary>
    private readonly Dictionary<(Texture, int Order), Material> _materials = [];
    private InterfaceList? _screen;
    private DrawList? _world;
    /// <summary>
    /// The list that the next model joins. Null makes that model start a new one, which keeps it
    /// above the quads added since.
    /// </summary>
    private DrawList? _openModels;
    private Matrix4x4 _worldToTarget;
    private Matrix4x4 _elementToTarget;
    /// <summary>
    /// Shared by all quads of one call in the world, so a canvas is sorted by its owner's position
    /// and not quad by quad.
    /// </summary>
    private Vector3 _sortPoint;
    private int _order;

    /// <summary>What the groups and the button above the current element multiply its colours by.</summary>
    public Color Tint { get; private set; }

    /// <summary>Pixels to one unit of a screen canvas. None in the world, where it depends on the distance.</summary>
    public float? ScaleFactor { get; private set; }

    public Atlas Atlas => _screen is null ? Atlas.World : Atlas.Screen;

    /// <summary>The upright rectangle round one that has been moved.</summary>
    public static Rect Cover(Rect area, in Matrix4x4 matrix)
    {
        var bounds = new Bounds(new(area.Min, 0), new(area.Max, 0)).Transformed(matrix);
        return Rect.Between(bounds.Min.XY, bounds.Max.XY);
    }

    public void Paint(Canvas canvas, InterfaceList list)
    {
        (_screen, _world, _openModels, _worldToTarget, ScaleFactor) = (list, null, null, canvas.WorldToPixels, canvas.ScaleFactor);
        // Starts from the parent because PaintTree multiplies in the owner's own group. Starting
        // at the owner would count it twice, turning 0.5 into 0.25.
        PaintTree(canvas.Owner, CanvasGroup.AlphaAt(canvas.Owner.Parent));
    }

    public void Paint(Canvas canvas, DrawList list)
    {
        BeginInWorld(list, canvas.Owner.Position, TextOrder);
        PaintTree(canvas.Owner, CanvasGroup.AlphaAt(canvas.Owner.Parent));
    }

    public void Paint(CanvasElement element, DrawList list)
    {
        // Gives 0 for a panel, 1 for a label, 2 for a panel above the world and 3 for a label
        // above it.
        var order = (element is Label ? TextOrder : PanelOrder) + (element.IsAboveWorld ? AboveWorld : 0);
        BeginInWorld(list, element.Owner.Position, order);
        // PaintElement does not look at groups, so here the owner's own group has to be included.
        PaintElement(element, CanvasGroup.AlphaAt(element.Owner));
    }

    /// <summary>Adds a quad whose corners are given in the current element's space.</summary>
    public void AddQuad(Texture texture, ReadOnlySpan<(Vector2 Point, Vector2 Uv)> corners, Color color)
    {
        // A model painted after this quad must lie over it, so it may not join the list opened
        // before.
        _openModels = null;
        var quad = _screen is null ? _world!.AddQuads(MaterialFor(texture), 1, _sortPoint) : _screen.AddQuads(texture, 1);
        // The list decides how many vertices are filled; the corners must be at least as many.
        for (var i = 0; i < quad.Length; i++)
        {
            var position = Vector3.Transform(new Vector3(corners[i].Point, 0), _elementToTarget);
            quad[i] = new(_screen is null ? position : position with { Z = 0 }, corners[i].Uv, color);
        }
    }

    public void AddQuad(Texture texture, Rect area, Rect uv, Color color) => AddQuad(
        texture,
        [
            (area.Min, uv.Min),
            (area.At(Vector2.UnitY), uv.At(Vector2.UnitY)),
            (area.Max, uv.Max),
            (area.At(Vector2.UnitX), uv.At(Vector2.UnitX)),
        ],
        color);

    private void BeginInWorld(DrawList list, Vector3 sortPoint, int order) =>
        (_screen, _world, _worldToTarget, _sortPoint, _order, ScaleFactor) = (null, list, Matrix4x4.Identity, sortPoint, order, null);

    private void PaintTree(SceneObject node, float alpha)
    {
        // Models are not faded by this alpha, but at 0 the whole branch is skipped and they vanish
        // with it.
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        foreach (var component in node.Components)
        {
            if (component is CanvasElement { Enabled: true } element)
                PaintElement(element, alpha);
            else if (component is Renderer { Enabled: true } model and not (CanvasElement or Canvas) && _screen is not null)
                PaintModel(model);
        }

        // The node's own components are already painted, so a mask clips only what is below it.
        // Masks within masks narrow each other: a clip from 0 to 100 and a mask from 50 to 150
        // leave 50 to 100. The outer clip is put back after the children.
        var mask = node.Find<Mask>();
        var outerClip = _screen?.Clip ?? default;
        if (mask is not null && _screen is not null)
        {
            var shown = Cover(mask.Area, node.WorldMatrix * _worldToTarget);
            (_screen.Clip, _openModels) = (outerClip.Within(PixelArea.Between(shown.Min, shown.Max)), null);
        }
        foreach (var child in node.Children)
        {
            // A nested canvas paints its own tree, at its own sort order.
            if (child.IsActiveSelf && child.Find<Canvas>() is null)
                PaintTree(child, alpha);
        }
        if (mask is not null && _screen is not null)
            (_screen.Clip, _openModels) = (outerClip, null);
    }

    private void PaintElement(CanvasElement element, float alpha)
    {
        if (element.Alpha * alpha <= 0)
            return;
        Tint = element.Tint * Color.White.WithAlpha(alpha);
        // Has to come after Tint and before CoversScreen, which reads both.
        _elementToTarget = element.Owner.WorldMatrix * _worldToTarget;
        if (_screen is not null && CoversScreen(element))
            _screen.CoverAll();
        if (_screen is null || IsInClip(element.Bounds.Transformed(_worldToTarget)))
            element.Paint(this);
    }

    /// <summary>
    /// True only for a whole, opaque image without a sprite that fills the screen inside the
    /// current clip. A tilted one is refused because its upright cover is larger than itself and
    /// would claim corners that it leaves open.
    /// </summary>
    private bool CoversScreen(CanvasElement element)
    {
        var isUpright = MathF.Abs(_elementToTarget.M12) < UprightTolerance;
        if (element is not Image { Sprite: null, FillAmount: 1 } || element.Alpha * Tint.A < 1 || !isUpright)
            return false;

        var covered = Cover(element.Area, _elementToTarget);
        return _screen!.Clip.Within(PixelArea.Between(covered.Min, covered.Max)) == _screen.Screen;
    }

    /// <summary>
    /// Touching is not enough: pixels that end at 10 are outside a clip that starts at 10.
    /// </summary>
    private bool IsInClip(in Bounds pixels) =>
        Vector2.GreaterThanAll(pixels.Max.XY, _screen!.Clip.Min) && Vector2.LessThanAll(pixels.Min.XY, _screen.Clip.Max);

    private void PaintModel(Renderer model)
    {
        // A list for a mesh that is out of view would still split the run of quads round it.
        if (model is not MeshRenderer || IsInClip(model.Bounds.Transformed(_worldToTarget)))
            model.Draw(_openModels ??= _screen!.AddModels(_worldToTarget));
    }

    private Material MaterialFor(Texture texture)
    {
        // Order and AlwaysOnTop are set once, when the material is made; from order 2 up it is
        // always on top.
        if (!_materials.TryGetValue((texture, _order), out var material))
        {
            material = _materials[(texture, _order)] = Material.Flat(Color.White, texture);
            (material.Order, material.AlwaysOnTop) = (_order, _order >= AboveWorld);
        }
        return material;
    }
}
