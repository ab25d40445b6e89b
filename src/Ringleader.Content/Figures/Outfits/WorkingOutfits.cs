/*
 * Makes the rookie, the builder and the chef. All three keep the default round physique, so their
 * clothes are sized to lie just outside its torso, and their faces come from the shared pieces in
 * Garments. Each method gathers shapes in builders and turns them into meshes for the Outfit it
 * returns.
 */
namespace Ringleader.Content;

/// <summary>The first three bodies: people with a day job.</summary>
internal static class WorkingOutfits
{
    /// <summary>
    /// Lighter than the Leather of RogueOutfits, as Steel is darker than that of StoryOutfits: the
    /// names match but the colours don't, so merging them would repaint some outfits.
    /// </summary>
    private static readonly Color Leather = Color.Hex(0x8A5632);
    private static readonly Color Steel = Color.Hex(0xC5CEE0);

    public static Outfit Rookie()
    {
        var cap = new MeshBuilder()
            .Paint(Palette.Orange).Dome(0.262f).Scaled(1, 0.8f, 1).At(0, -0.02f, 0)
            .Paint(Color.White).Cylinder(0.18f, 0.035f, 0.015f).Scaled(1, 1, 1.1f).At(0, 0, 0.24f)
            .Sphere(0.04f, 6).At(0, 0.195f, 0);
        // Around gives the back a star too. The torso is about 0.204 deep at this height, and the
        // star, 0.03 thick about z = 0.198, stands out to 0.213.
        var shirt = new MeshBuilder()
            .Paint(Color.White).Extrude(Outlines.Star(5, 0.125f, 0.06f), 0.03f).At(0, 0.25f, 0.198f).Around(2, Vector3.Up);
        return new Outfit(Color.Hex(0x2196FF), new MeshBuilder().Eyes().Mouth().Build(), Garments.Shoe(Color.White, Palette.Orange))
        {
            Hat = cap.Build(),
            Top = shirt.Build(),
        };
    }

    public static Outfit Builder()
    {
        // The ridge is a disc stood on edge, and the warp lifts whatever is below 0.01 up to it,
        // so its lower half doesn't hang through the head. It shows above the shell because 0.265
        // is more than 0.272 * 0.9, about 0.245.
        var helmet = new MeshBuilder()
            .Paint(Palette.Yellow).Dome(0.272f).Scaled(1, 0.9f, 1)
            .Cylinder(0.315f, 0.035f, 0.015f).Scaled(1, 1, 1.12f).At(0, 0, 0.035f)
            .Paint(Palette.Yellow.Darker(0.12f)).Cylinder(0.265f, 0.08f, 0.02f).AlongX()
            .Warped(point => point with { Y = MathF.Max(point.Y, 0.01f) })
            .Paint(Color.White).Cylinder(0.06f, 0.06f, 0.015f, 8).AlongZ().At(0, 0.11f, 0.26f);
        var tools = Garments.BeltWith(Leather, Steel)
            .Paint(Leather).Box(0.14f, 0.17f, 0.09f, 0.03f).At(0.12f, 0.08f, -0.2f)
            .Cylinder(0.022f, 0.3f, sides: 6).At(-0.13f, 0.05f, -0.22f)
            .Paint(Steel).Box(0.17f, 0.075f, 0.075f, 0.015f).At(-0.13f, 0.21f, -0.235f);
        return new Outfit(Color.Hex(0xFF8A1C), new MeshBuilder().Eyes().Mouth().Build(), Garments.Boot(Leather, Leather.Lighter(0.2f)))
        {
            Hat = helmet.Build(),
            Top = new MeshBuilder().Band(Color.Hex(0xEFFF5A), 0.14f, 0.06f, 0.248f).Band(Color.White, 0.27f, 0.06f).Build(),
            Belt = tools.Build(),
            Glove = Garments.Glove(Palette.Yellow),
        };
    }

    public static Outfit Chef()
    {
        var toque = new MeshBuilder()
            .Paint(Color.White).Cone(0.245f, 0.3f, 0.225f, 14).At(0, 0.14f, 0)
            .Sphere(0.17f, 8).At(0.16f, 0.36f, 0).Around(5, Vector3.Up)
            .Sphere(0.19f, 8).At(0, 0.43f, 0)
            .Paint(Palette.Bad).Cylinder(0.252f, 0.1f, 0.015f).At(0, 0.06f, 0);
        // The same kind of rod as the round torso, but 0.245 to 0.258 wide against 0.232 to 0.25,
        // so it covers the body. The buttons climb from 0.1 to 0.3 in steps of 0.1 before the
        // column is mirrored. The pan on the back is still in their ink, until Leather is set for
        // its handle.
        var jacket = new MeshBuilder()
            .Paint(Color.White).Rod(new(0, 0.06f, 0), new(0, 0.26f, 0), 0.245f, 0.258f, 14).Scaled(1, 1, Physique.Flatness)
            .Paint(Palette.Bad).Torus(0.13f, 0.05f, 10, 6).At(0, 0.49f, 0)
            .Paint(Palette.Ink).Sphere(0.026f, 6).At(0.07f, 0.1f, 0.198f).Repeated(3, Vector3.Up * 0.1f).Mirrored().AsDetail()
            .Cylinder(0.16f, 0.05f, 0.02f).AlongZ().At(0, 0.17f, -0.23f)
            .Paint(Leather).Rod(new(0.1f, 0.28f, -0.23f), new(0.24f, 0.47f, -0.23f), 0.028f, sides: 6);
        var face = new MeshBuilder().Eyes().Moustache(Palette.Ink);
        return new Outfit(Color.Hex(0xFF8FB8), face.Build(), Garments.Shoe(Palette.Ink, Color.White))
        {
            Hat = toque.Build(),
            Top = jacket.Build(),
        };
    }
}
