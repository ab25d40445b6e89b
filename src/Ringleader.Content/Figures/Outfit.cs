namespace Ringleader.Content;

/// <summary>What tells one figure from another: its colour, and what it wears. Each piece is baked when it is first worn.</summary>
internal sealed class Outfit(Color skin)
{
    public Color Skin => skin;

    public Color Shoes { get; init; } = Color.White;

    /// <summary>About the base of the spine; the shoulders are 0.44 above it.</summary>
    public Func<MeshBuilder>? Clothes { get; init; }

    /// <summary>Added to the eyes and the smile, about the middle of the head.</summary>
    public Func<MeshBuilder>? Features { get; init; }

    /// <summary>Stands on the origin, and fits a bare head where that is 0.48 across.</summary>
    public Func<MeshBuilder>? Hat { get; init; }

    public Material SkinMaterial => field ??= new Material(skin);

    public Material ShoeMaterial => field ??= new Material(Shoes);

    public Mesh? ClothesMesh => field ??= Clothes?.Invoke().Build();

    public Mesh? HatMesh => field ??= Hat?.Invoke().Build();

    public Mesh FaceMesh => field ??= FigureMeshes.Face().Paint(Color.White).Add(Features?.Invoke() ?? new MeshBuilder()).Build();
}
