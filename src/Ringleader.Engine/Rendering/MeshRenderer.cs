namespace Ringleader.Engine;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    private Material? _ownMaterial;

    public Mesh? Mesh { get; set; }

    /// <summary>The material, shared with whatever else was given it.</summary>
    public Material Material { get; set; } = new();

    /// <summary>The material, first replaced by a private copy unless it is one already.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    /// <summary>Stands in for the material's colour on this renderer alone.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>The colour it is drawn in.</summary>
    public Color Color => ColorOverride ?? Material.Color;

    public bool CastsShadow { get; set; } = true;
    public Bounds LocalBounds => Mesh?.Bounds ?? default;
    public override Bounds Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    public override void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.AddMesh(Mesh, Material, Owner.WorldMatrix, Color, CastsShadow);
    }
}
