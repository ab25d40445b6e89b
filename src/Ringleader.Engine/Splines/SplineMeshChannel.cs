namespace Ringleader.Engine;

/// <summary>One strand of a <see cref="SplineMesh"/>: a piece that lies along +z, repeated end to end and stretched to fit.</summary>
public sealed class SplineMeshChannel(Mesh piece, Material material)
{
    private Material? _scrolled;

    public Mesh Piece => piece;
    public Material Material => material;

    /// <summary>The percents between which this channel runs, within its mesh's own range.</summary>
    public double ClipFrom { get; set; }

    public double ClipTo { get; set; } = 1;
    public bool CastsShadow { get; init; }

    /// <summary>Scrolling takes a private copy of the material, which other meshes may share.</summary>
    internal Material MaterialAt(Vector2 textureOffset)
    {
        if (textureOffset == Vector2.Zero || material.Texture is null)
            return material;

        _scrolled ??= material.Copy();
        _scrolled.TextureOffset = material.TextureOffset + textureOffset;
        return _scrolled;
    }
}
