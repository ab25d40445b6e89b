namespace Ringleader.Engine;

/// <summary>
/// The look of a surface; by default a glossy toy. Changing it changes everything that shares it. Materials that differ only in
/// colour, gloss, rim, emission or lighting still draw together.
/// </summary>
public sealed class Material
{
    public Material()
    {
    }

    public Material(Color color) => Color = color;

    public Color Color { get; set; } = Color.White;

    /// <summary>The strength of the highlight, from 0 to 1.</summary>
    public float Gloss { get; set; } = 0.6f;

    /// <summary>The strength of the light along the silhouette, from 0 to 1.</summary>
    public float Rim { get; set; } = 0.35f;

    /// <summary>How much the surface glows in its own colour, from 0 to 1.</summary>
    public float Emission { get; set; }

    /// <summary>Shows the plain colour, with no light or shadow on it.</summary>
    public bool Unlit { get; set; }

    public Blend Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Only surfaces that shadows are meant to fall on, such as the ground, pay for looking them up.</summary>
    public bool ReceivesShadows { get; set; }

    /// <summary>Whether the surface fades into the sky with its depth below the camera, as well as with distance.</summary>
    public bool FadesWithDepth { get; set; }

    /// <summary>
    /// Blended surfaces are drawn by rising order, then from far to near. World text belongs at 1, above its panel, and what stands
    /// above the world at 2 and 3.
    /// </summary>
    public int Order { get; set; }

    /// <summary>Lets a blended surface show through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    /// <summary>How far an interface image is drained of its colour, from 0 to 1.</summary>
    public float Desaturate { get; set; }

    public static Material Matte(Color color) => new(color) { Gloss = 0, Rim = 0 };

    /// <summary>An unlit, blended, two-sided surface: for sparks, trails, decals and labels.</summary>
    public static Material Flat(Color color, Texture? texture = null, Blend blend = Blend.Transparent) =>
        new(color) { Unlit = true, DoubleSided = true, Blend = blend, Texture = texture };

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Whether meshes of the two materials can go into one draw call.</summary>
    internal bool DrawsWith(Material other) =>
        ReferenceEquals(this, other)
        || (Blend == other.Blend && DoubleSided == other.DoubleSided && ReceivesShadows == other.ReceivesShadows
            && FadesWithDepth == other.FadesWithDepth && AlwaysOnTop == other.AlwaysOnTop && IsGlossy == other.IsGlossy
            && Texture == other.Texture && TextureOffset == other.TextureOffset && TextureTiling == other.TextureTiling);

    /// <summary>A surface with neither highlight nor rim can be lit at its corners alone, which is much cheaper.</summary>
    public bool IsGlossy => !Unlit && (Gloss > 0 || Rim > 0);
}
