namespace Ringleader.Content;

/// <summary>Draws a level's towers and clouds, which never move and so need no objects of their own.</summary>
internal sealed class Skyline : Renderer
{
    private readonly List<Piece> _pieces = [];

    public IEnumerable<Bounds> PieceBounds => _pieces.Select(piece => piece.Mesh.Bounds.Transformed(piece.Matrix));

    public void Add(Mesh mesh, Material material, Vector3 position, float size, float lightness = 0) =>
        _pieces.Add(new Piece(mesh, material, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position), lightness));

    public override void Draw(DrawList list)
    {
        foreach (var piece in _pieces)
            list.AddMesh(piece.Mesh, piece.Material, piece.Matrix, piece.Material.Color.Lighter(piece.Lightness));
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 Matrix, float Lightness);
}
