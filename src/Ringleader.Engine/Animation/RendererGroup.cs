namespace Ringleader.Engine;

/// <summary>The rigid pieces of a jointed model that are coloured as one.</summary>
public sealed class RendererGroup : Component
{
    public List<MeshRenderer> Members { get; } = [];

    /// <summary>Stands in for the material's colour on every member.</summary>
    public Color? ColorOverride
    {
        get;
        set
        {
            field = value;
            foreach (var member in Members)
                member.ColorOverride = value;
        }
    }

    /// <summary>The first member's material; setting it sets everyone's.</summary>
    public Material Material
    {
        get => Members[0].Material;
        set
        {
            foreach (var member in Members)
                member.Material = value;
        }
    }
}
