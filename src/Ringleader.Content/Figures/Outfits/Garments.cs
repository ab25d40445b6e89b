using static Ringleader.Content.Bones;

namespace Ringleader.Content;

/// <summary>The pieces that outfits have in common.</summary>
internal static class Garments
{
    /// <summary>The middle of the head, seen from the head bone.</summary>
    public static readonly Vector3 HeadCenter = Vector3.Up * HeadRadius;

    /// <summary>Lays the last shape, built facing +z, on the head: some degrees to the right of the nose and above it.</summary>
    public static MeshBuilder OnFace(this MeshBuilder shape, float right, float up, float sunk = 0) =>
        shape.At(0, 0, HeadRadius - sunk).Turned(-up, right, 0).At(HeadCenter);

    public static MeshBuilder Eyes(this MeshBuilder face) => face
        .Paint(Color.White).Sphere(0.078f, 10).Scaled(1, 1.2f, 0.45f).OnFace(21, 4, 0.008f).Mirrored()
        .Paint(Palette.Ink).Sphere(0.045f, 8).Scaled(1, 1.2f, 0.45f).OnFace(19, 3, -0.016f).Mirrored()
        .Paint(Color.White).Sphere(0.014f, 6).OnFace(17, 8, -0.032f).Mirrored().AsDetail();

    /// <param name="slant">Degrees: above 0 is a scowl.</param>
    public static MeshBuilder Brows(this MeshBuilder face, Color color, float slant) =>
        face.Paint(color).Capsule(0.02f, 0.16f, 6).Turned(0, 0, slant - 90).OnFace(21, 22, -0.015f).Mirrored();

    /// <param name="curve">1 is a smile, -1 a frown.</param>
    public static MeshBuilder Mouth(this MeshBuilder face, float curve = 1)
    {
        return face.Paint(Palette.Ink).Tube([.. Enumerable.Range(-2, 5).Select(Point)], 0.016f, 5);

        Vector3 Point(int step) =>
            HeadCenter + Quaternion.Euler(28 + curve * (3 - 2 * step * step), 9 * step, 0) * Vector3.Forward * HeadRadius;
    }

    public static MeshBuilder Moustache(this MeshBuilder face, Color color) =>
        face.Paint(color).Rod(new(0.03f, 0, 0), new(0.15f, 0.025f, -0.03f), 0.042f, 0.016f, 6).Mirrored().OnFace(0, -19);

    /// <summary>A band round the torso or the hips.</summary>
    public static MeshBuilder Band(this MeshBuilder garment, Color color, float height, float width, float radius = 0.258f) =>
        garment.Paint(color).Cylinder(radius, width, 0.015f).Scaled(1, 1, Physique.Flatness).At(0, height, 0);

    public static Mesh Belt(Color strap, Color buckle) => BeltWith(strap, buckle).Build();

    public static MeshBuilder BeltWith(Color strap, Color buckle) =>
        new MeshBuilder().Band(strap, 0.17f, 0.085f, 0.245f).Paint(buckle).Box(0.12f, 0.11f, 0.04f, 0.015f).At(0, 0.17f, 0.2f).AsDetail();

    /// <summary>A cloth that hangs from the shoulders and flares behind.</summary>
    public static MeshBuilder Cape(this MeshBuilder garment, Color color, float length) => garment.Paint(color)
        .Extrude([new(-0.2f, 0), new(-0.34f, -length), new(0, -length - 0.05f), new(0.34f, -length), new(0.2f, 0)], 0.05f, 0.02f)
        .Turned(17, 0, 0).At(0, 0.47f, -0.17f);

    public static Mesh Shoe(Color upper, Color sole) => Footwear(upper, sole).Build();

    public static Mesh Boot(Color upper, Color cuff) =>
        Footwear(upper, upper.Darker(0.4f)).Paint(cuff).Cone(0.1f, 0.16f, 0.122f, 8).At(0, 0.1f, 0).Build();

    public static Mesh Glove(Color color) => new MeshBuilder().Paint(color).Sphere(0.106f, 8).At(0, -ArmSegment, 0).Build();

    private static MeshBuilder Footwear(Color upper, Color sole) => new MeshBuilder()
        .Paint(upper).Rod(new(0, -0.005f, -0.01f), new(0, -0.015f, 0.12f), 0.098f, 0.088f, 8).Scaled(1.05f, 0.85f, 1)
        .Paint(sole).Cylinder(0.105f, 0.05f, sides: 8).Scaled(1, 1, 1.62f).At(0, 0.025f - AnkleHeight, 0.05f);
}
