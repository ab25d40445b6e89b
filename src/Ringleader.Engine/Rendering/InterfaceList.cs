namespace Ringleader.Engine;

/// <summary>What is drawn on the screen above the world, in the order it is added. Units are pixels from the lower left.</summary>
public sealed class InterfaceList
{
    /// <summary>How far models may reach in front of and behind the screen, in pixels.</summary>
    private const float ModelDepth = 4000;

    private readonly GrowingArray<InterfaceCall> _calls = new();
    private readonly GrowingArray<QuadVertex> _vertices = new();
    private readonly List<DrawList> _modelLists = [];
    private readonly QuadRegrouping _regrouped = new();
    private int _modelListsUsed;

    public PixelArea Screen { get; private set; }

    /// <summary>What is added from now on shows only inside this area.</summary>
    public PixelArea Clip { get; set; }

    /// <summary>Whether something opaque fills the screen, so that no camera's view would show.</summary>
    public bool HidesWorld { get; private set; }

    public Matrix4x4 PixelsToClip { get; private set; }
    public ReadOnlySpan<InterfaceCall> Calls => _regrouped.Calls;
    public ReadOnlySpan<QuadVertex> Vertices => _regrouped.Vertices;

    /// <summary>Gives four vertices a quad for the caller to fill at once.</summary>
    public Span<QuadVertex> AddQuads(Texture texture, int count)
    {
        int last = _calls.Count - 1;
        if (last >= 0 && _calls[last].Texture == texture && _calls[last].Clip == Clip && _calls[last].Models is null)
            _calls[last].Count += count * 4;
        else if (count > 0)
            _calls.Add(new InterfaceCall(texture, Clip, _vertices.Count, count * 4));

        return _vertices.Extend(count * 4);
    }

    /// <summary>Gives a list for renderers to draw into, seen straight along z, above the quads so far and below those to come.</summary>
    public DrawList AddModels(in Matrix4x4 worldToPixels)
    {
        if (_modelListsUsed == _modelLists.Count)
            _modelLists.Add(new DrawList());

        Matrix4x4.Invert(worldToPixels, out Matrix4x4 pixelsToWorld);
        Vector3 eye = Vector3.Transform(new Vector3(Screen.Size / 2, -ModelDepth), pixelsToWorld);
        DrawList models = _modelLists[_modelListsUsed++];
        models.Begin(new Viewpoint(worldToPixels * PixelsToClip, eye, Quaternion.Identity), Screen);
        _calls.Add(new InterfaceCall(Texture.White, Clip, 0, 0, models));
        return models;
    }

    internal void Begin(PixelArea screen)
    {
        Screen = Clip = screen;
        PixelsToClip = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, screen.Width, 0, screen.Height, -ModelDepth, ModelDepth);
        HidesWorld = false;
        Clear();
    }

    /// <summary>Drops all that has been added, because the next quad is opaque and fills the screen.</summary>
    internal void CoverAll()
    {
        HidesWorld = true;
        Clear();
    }

    internal void Finish()
    {
        _regrouped.Regroup(_calls.Items, _vertices.Items, Screen.Size);
        for (int i = 0; i < _modelListsUsed; i++)
            _modelLists[i].Finish();
    }

    private void Clear()
    {
        _calls.Clear();
        _vertices.Clear();
        _modelListsUsed = 0;
    }
}
