namespace Ringleader.Content;

/// <summary>What tells one figure from another. Its meshes keep their own colours, whatever colour the body takes.</summary>
internal sealed record Outfit(Color Color, Mesh Face, Mesh Shoe)
{
    public Physique Physique { get; init; } = Physique.Round;

    /// <summary>Built on its brim, since it has to sit on a stack as well as on a head.</summary>
    public Mesh? Hat { get; init; }

    /// <summary>Built about the waist.</summary>
    public Mesh? Top { get; init; }

    /// <summary>Built about the hips.</summary>
    public Mesh? Belt { get; init; }

    /// <summary>Built about the elbow.</summary>
    public Mesh? Glove { get; init; }
}
