namespace Ringleader.Engine;

/// <summary>
/// Square pictures of models, lit, centred and on a clear ground. Taking one only notes what the model is made of: the host
/// draws it if it is ever shown.
/// </summary>
public static class Portrait
{
    private const int Pixels = 512;
    private const float Margin = 1.06f;

    /// <summary>Pictures the meshes that are switched on under <paramref name="model"/>, which itself may be inactive.</summary>
    /// <param name="model">May be destroyed afterwards.</param>
    /// <param name="viewEuler">The camera's rotation: (0, 0, 0) looks along +z, (15, 200, 0) at a figure's face from above.</param>
    /// <param name="silhouette">Draws the same shape in plain white, to be tinted.</param>
    public static Texture Of(SceneObject model, Vector3 viewEuler, bool silhouette = false) => Take(
        [
            .. model.FindAllInChildren<MeshRenderer>()
                .Where(renderer => renderer is { Enabled: true, Mesh: not null })
                .Select(renderer => new Piece(renderer.Mesh!, renderer.Material, renderer.Owner.WorldMatrix, renderer.Color)),
        ],
        viewEuler,
        silhouette);

    /// <summary>Pictures a glossy, vertex-coloured mesh.</summary>
    public static Texture Of(Mesh mesh, Vector3 viewEuler, bool silhouette = false) =>
        Take([new Piece(mesh, new Material(), Matrix4x4.Identity, Color.White)], viewEuler, silhouette);

    private static Texture Take(Piece[] pieces, Vector3 viewEuler, bool silhouette) => new(Pixels, Pixels)
    {
        HasMipmaps = true,
        IsSilhouette = silhouette,
        Subject = new Lazy<DrawList>(() => Frame(pieces, Quaternion.Euler(viewEuler))),
    };

    private static DrawList Frame(Piece[] pieces, Quaternion rotation)
    {
        Matrix4x4 worldToView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        Bounds seen = Bounds.Empty;
        foreach (Piece piece in pieces)
        {
            Matrix4x4 toView = piece.Matrix * worldToView;
            foreach (Vertex vertex in piece.Mesh.Vertices)
                seen = seen.Including(Vector3.Transform(vertex.Position, toView));
        }

        seen = seen.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : seen;
        float side = Math.Max(seen.Size.X, seen.Size.Y) * Margin;
        float distance = seen.Size.Length() * 4;
        Vector3 eye = rotation * (seen.Center - Vector3.UnitZ * distance);
        var list = new DrawList();
        list.Begin(
            Viewpoint.From(eye, rotation, Matrix4x4.CreateOrthographicLeftHanded(side, side, distance / 2, distance * 1.5f)),
            new PixelArea(0, 0, Pixels, Pixels));
        foreach (Piece piece in pieces)
            list.AddMesh(piece.Mesh, piece.Material, piece.Matrix, piece.Color);

        list.Finish();
        return list;
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 Matrix, Color Color);
}
