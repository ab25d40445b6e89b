/*
 * Builds once, as static properties, the meshes that figures share whatever they wear. The arm and
 * leg parts run down from the origin, so turning one swings it about its upper joint. Face is a
 * method that returns a fresh builder and not a mesh, because Outfit adds its own features to it
 * before baking.
 */
namespace Ringleader.Content;

/// <summary>The pieces that every figure shares. They are white, so that one set serves all colours.</summary>
internal static class FigureMeshes
{
    private const int LimbSides = 8;

    /// <summary>
    /// Raised by its own radius, so the origin lies at the bottom of the head and not at its
    /// centre.
    /// </summary>
    public static Mesh Head { get; } = new MeshBuilder().Sphere(Figure.HeadRadius, sides: 16).At(0, Figure.HeadRadius, 0).Build();

    public static Mesh Pelvis { get; } = new MeshBuilder().Sphere(0.22f, sides: 12).Scaled(1.05f, 0.85f, 0.85f).At(0, 0.03f, 0).Build();

    public static Mesh Chest { get; } = new MeshBuilder()
        .Rod(new(0, 0.04f, 0), new(0, 0.31f, 0), 0.215f, 0.245f, sides: 12).Scaled(1.03f, 1, 0.84f)
        .Cylinder(0.085f, 0.14f, sides: LimbSides).At(0, 0.56f, 0).AsDetail()
        .Build();

    public static Mesh UpperArm { get; } = new MeshBuilder().Rod(default, Vector3.Down * Figure.ArmPart, 0.088f, 0.074f, LimbSides).Build();

    /// <summary>
    /// Starts with the 0.074 at which the upper arm ends, so the elbow shows no step.
    /// </summary>
    public static Mesh Forearm { get; } = new MeshBuilder().Rod(default, Vector3.Down * Figure.ArmPart, 0.074f, 0.094f, LimbSides).Build();

    /// <summary>Both the thigh and the shin.</summary>
    public static Mesh LegPart { get; } = new MeshBuilder().Rod(default, Vector3.Down * Figure.LegPart, 0.104f, 0.096f, LimbSides).Build();

    public static Mesh Shoe { get; } = new MeshBuilder()
        .Rod(new(0, 0, -0.02f), new(0, -0.01f, 0.12f), 0.112f, 0.105f, LimbSides).Scaled(1.05f, 0.9f, 1)
        .Build();

    /// <summary>Two eyes and a smile, about the middle of the head.</summary>
    public static MeshBuilder Face() => new MeshBuilder()
        .Sphere(0.075f, sides: 8).Scaled(0.9f, 1.15f, 0.55f).Turned(0, 20, 0).At(0.1f, 0.03f, 0.245f).Mirrored()
        .Paint(Palette.Ink).Sphere(0.04f, sides: 6).Scaled(1, 1.2f, 0.6f).At(0.098f, 0.025f, 0.28f).Mirrored()
        .Tube([new(-0.08f, -0.095f, 0.25f), new(-0.035f, -0.128f, 0.248f), new(0.035f, -0.128f, 0.248f), new(0.08f, -0.095f, 0.25f)], 0.014f, sides: 4);
}
