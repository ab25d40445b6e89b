namespace Ringleader.Engine;

/// <summary>What one viewpoint sees. Renderers add to it; it culls, sorts and batches; the host draws the resulting calls.</summary>
public sealed class DrawList
{
    private static readonly Material ShadowMaterial = new();

    private readonly MeshBatches _casters = new();
    private readonly MeshBatches _opaque = new();
    private readonly BlendedBatches _blended = new();
    private readonly GrowingArray<DrawCall> _shadowCalls = new();
    private readonly GrowingArray<DrawCall> _opaqueCalls = new();
    private readonly GrowingArray<DrawCall> _blendedCalls = new();
    private readonly GrowingArray<MeshInstance> _instances = new();
    private readonly GrowingArray<QuadVertex> _quadVertices = new();
    private Frustum _seen;
    private Frustum _lit;
    private bool _hasShadows;
    private float _magnification;

    public Viewpoint View { get; private set; }

    /// <summary>Null for a model shown on its own, which gets plain studio light and neither fog nor shadows.</summary>
    public Atmosphere? Atmosphere { get; private set; }

    public Backdrop Backdrop { get; private set; }

    /// <summary>The part of the picture it is drawn into.</summary>
    public PixelArea Area { get; private set; }

    public Matrix4x4 WorldToShadow { get; private set; }
    public ReadOnlySpan<DrawCall> ShadowCalls => _shadowCalls.Items;
    public ReadOnlySpan<DrawCall> OpaqueCalls => _opaqueCalls.Items;
    public ReadOnlySpan<DrawCall> BlendedCalls => _blendedCalls.Items;
    public ReadOnlySpan<MeshInstance> Instances => _instances.Items;
    public ReadOnlySpan<QuadVertex> QuadVertices => _quadVertices.Items;

    /// <summary>Lets a renderer skip the work of quads that nobody would see. Meshes are culled without asking.</summary>
    public bool Sees(in Bounds bounds) => _seen.Touches(bounds);

    /// <summary>Shows a mesh in <paramref name="color"/>, which takes the place of the material's.</summary>
    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 matrix, Color color, bool castsShadow = false)
    {
        bool opaque = material.Blend == Blend.Opaque;
        Bounds bounds = mesh.Bounds.Transformed(matrix);
        bool seen = _seen.Touches(bounds) && (opaque || color.A > 0);
        castsShadow = castsShadow && opaque && _hasShadows && _lit.Touches(bounds);
        if (!(seen || castsShadow) || mesh.TriangleCount == 0)
            return;

        var instance = new MeshInstance(matrix, color, material);
        bool mirrored = Vector3.Dot(Vector3.Cross(instance.X.AsVector3(), instance.Y.AsVector3()), instance.Z.AsVector3()) < 0;
        if (castsShadow)
            _casters.Add(mesh.Coarse, ShadowMaterial, mirrored, instance, 0);
        if (!seen)
            return;

        float distance = Vector3.Distance(bounds.Center, View.Position);
        if (Atmosphere is not null && bounds.Size.Length() * _magnification < distance * Atmosphere.CoarseBelow)
            mesh = mesh.Coarse;

        if (opaque)
            _opaque.Add(mesh, material, mirrored, instance, distance + Backwardness(material));
        else
            _blended.Add(mesh, material, mirrored, instance, distance);
    }

    /// <summary>
    /// Gives four vertices a quad for the caller to fill at once, in world space. They are unlit and blended, tinted by the
    /// material's colour, and sorted among other see-through things as if they all lay at <paramref name="center"/>.
    /// </summary>
    public Span<QuadVertex> AddQuads(Material material, int count, Vector3 center) =>
        count == 0 ? [] : _blended.AddQuads(material, count, Vector3.Distance(center, View.Position));

    internal void Begin(in Viewpoint view, PixelArea area, Atmosphere? atmosphere = null, Backdrop backdrop = Backdrop.None)
    {
        (View, Area, Atmosphere, Backdrop) = (view, area, atmosphere, backdrop);
        _seen = new Frustum(view.WorldToClip);
        _magnification = Math.Max(1, view.Magnification);
        _hasShadows = atmosphere is { ShadowDistance: > 0 };
        WorldToShadow = _hasShadows ? ShadowBox.WorldToClip(view, atmosphere!) : Matrix4x4.Identity;
        _lit = new Frustum(WorldToShadow);
        _casters.Clear();
        _opaque.Clear();
        _blended.Clear();
    }

    internal void Finish()
    {
        _shadowCalls.Clear();
        _opaqueCalls.Clear();
        _blendedCalls.Clear();
        _instances.Clear();
        _quadVertices.Clear();
        _casters.WriteTo(_shadowCalls, _instances);
        _opaque.WriteTo(_opaqueCalls, _instances);
        _blended.WriteTo(_blendedCalls, _instances, _quadVertices);
    }

    /// <summary>However near, the ground lies behind what stands on it, and what fades into the depths lies behind both.</summary>
    private static float Backwardness(Material material) => material.FadesWithDepth ? 2000 : material.ReceivesShadows ? 1000 : 0;
}
