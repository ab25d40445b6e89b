/*
 * Makes the pirate, the cowboy and the ninja, with hats, clothes and faces chained together from
 * MeshBuilder shapes and the pieces in Garments. In a chain, a move, turn or scale acts on the
 * last shape added, while a paint holds until the next one, so reordering calls changes the
 * result. Each method ends by building its chains into a new Outfit, where a piece left unset
 * stays null.
 */
namespace Ringleader.Content;

/// <summary>The middle three bodies: people who live by their wits.</summary>
internal static class RogueOutfits
{
    private static readonly Color Leather = Color.Hex(0x7A4526);
    private static readonly Color Night = Color.Hex(0x2A2748);
    private static readonly Color Scarlet = Color.Hex(0xE8354D);

    public static Outfit Pirate()
    {
        Vector2[] crest = [new(0.46f, 0.02f), .. Outlines.Arc(Vector2.Zero, 0.33f, 25, 155, 8), new(-0.46f, 0.02f), new(0, -0.02f)];
        var hat = new MeshBuilder()
            .Paint(Night).Dome(0.265f).Scaled(1, 0.75f, 1).Extrude(crest, 0.34f, 0.07f)
            .Paint(Palette.Coin).Sphere(0.045f, 6).At(0.45f, 0.03f, 0).Mirrored()
            .Paint(Color.White).Add(SkullAndBones()).At(0, 0.2f, 0.185f).Around(2, Vector3.Up).AsDetail();
        // The patch is not mirrored, so it covers one eye. It reaches 0.008 + 0.098 * 0.55, about
        // 0.062, out of the head, which clears the glint of the eye beneath at 0.032 + 0.014 =
        // 0.046.
        var face = new MeshBuilder().Eyes().Mouth()
            .Paint(Night).Sphere(0.098f, 8).Scaled(1, 1.1f, 0.55f).OnFace(21, 4, -0.008f)
            .Torus(0.279f, 0.014f, 16, 4).Turned(0, 0, -20).At(0, 0.33f, 0).AsDetail();
        // The radii grow with height because the round torso widens upwards: at 0.2 it measures
        // about 0.244, and the stripe there 0.252.
        var stripes = new MeshBuilder()
            .Band(Color.White, 0.1f, 0.05f, 0.244f).Band(Color.White, 0.2f, 0.05f, 0.252f).Band(Color.White, 0.3f, 0.05f);
        var sash = Garments.BeltWith(Scarlet, Palette.Coin)
            .Paint(Scarlet).Rod(new(0.12f, 0.16f, -0.19f), new(0.2f, -0.08f, -0.25f), 0.04f, 0.06f, 6);
        return new Outfit(Color.Hex(0x14B8B0), face.Build(), Garments.Boot(Night, Leather))
        {
            Hat = hat.Build(),
            Top = stripes.Build(),
            Belt = sash.Build(),
        };
    }

    public static Outfit Cowboy()
    {
        // The warp lifts the brim by 0.75 * x * x: nothing along the middle, 0.07 at x = 0.3 and
        // 0.17 at the edge, so the sides curl up. It comes before the crown is added, which
        // therefore keeps its shape.
        var hat = new MeshBuilder()
            .Paint(Leather.Lighter(0.15f))
            .Lathe([new(0, -0.02f), new(0.3f, -0.02f), new(0.46f, -0.02f), new(0.47f, 0.02f), new(0.3f, 0.02f), new(0, 0.02f)], 18)
            .Warped(point => point with { Y = point.Y + 0.75f * point.X * point.X })
            .Rod(new(0.06f, 0.1f, 0), new(0.05f, 0.18f, 0), 0.19f, 0.15f).Scaled(1, 1, 1.25f).Mirrored()
            .Paint(Scarlet).Cylinder(0.255f, 0.07f, 0.015f).At(0, 0.075f, 0);
        var waistcoat = new MeshBuilder().Band(Leather, 0.19f, 0.3f, 0.26f)
            .Paint(Scarlet).Torus(0.135f, 0.05f, 10, 6).At(0, 0.48f, 0)
            .Extrude([new(-0.14f, 0), new(0, -0.19f), new(0.14f, 0)], 0.04f).Turned(-24, 0, 0).At(0, 0.48f, 0.16f)
            .Paint(Palette.Coin).Extrude(Outlines.Star(5, 0.075f, 0.038f), 0.03f).Turned(0, 25, 0).At(0.12f, 0.22f, 0.195f).AsDetail()
            .Paint(Color.Hex(0xF5DFA8)).Torus(0.12f, 0.028f, 12, 5).AlongZ().At(0, 0.2f, -0.23f);
        return new Outfit(Color.Hex(0xF2B04E), new MeshBuilder().Eyes().Moustache(Leather).Build(), Garments.Boot(Leather, Scarlet))
        {
            Hat = hat.Build(),
            Top = waistcoat.Build(),
            Belt = Garments.Belt(Night, Palette.Coin),
        };
    }

    public static Outfit Ninja()
    {
        var straw = Color.Hex(0xF0CE78);
        var hat = new MeshBuilder().Paint(straw).Cone(0.5f, 0.26f, 0.03f, 14).At(0, 0.135f, 0)
            .Paint(Scarlet).Sphere(0.05f, 6).At(0, 0.27f, 0);
        var mask = new MeshBuilder()
            .Paint(Color.Hex(0xFFD2A8)).Sphere(0.285f).Scaled(0.8f, 0.42f, 0.72f).At(0, 0.295f, 0.085f).Eyes().Brows(Night, 20);
        // Built upright about its own origin: the blade runs from -0.39 to 0.23, and the grip
        // starts at 0.245, where the guard ends.
        var sword = new MeshBuilder()
            .Paint(Color.Hex(0xDDE4F2)).Box(0.05f, 0.62f, 0.025f).At(0, -0.08f, 0)
            .Paint(Palette.Coin).Box(0.14f, 0.03f, 0.06f).At(0, 0.23f, 0)
            .Paint(Scarlet).Cylinder(0.028f, 0.17f, sides: 6).At(0, 0.33f, 0);
        var sash = new MeshBuilder().Band(Scarlet, 0.17f, 0.1f, 0.245f)
            .Rod(new(0, 0.17f, 0.2f), new(0.09f, 0, 0.22f), 0.035f, sides: 6).Mirrored();
        // Adding the finished sword to a new builder makes it one shape, so the tilt, the move and
        // the mirroring take all of it and not just the grip. The mirrored copy crosses it on the
        // back.
        return new Outfit(Color.Hex(0x3B3F8F), mask.Build(), Garments.Boot(Night, Color.White))
        {
            Hat = hat.Build(),
            Top = new MeshBuilder().Add(sword).Turned(0, 0, 38).At(0, 0.22f, -0.225f).Mirrored().Build(),
            Belt = sash.Build(),
            Glove = Garments.Glove(Scarlet),
        };
    }

    /// <summary>
    /// A builder of its own, so that the hat can move and copy the emblem whole. Mirroring the
    /// tilted bone makes the cross.
    /// </summary>
    private static MeshBuilder SkullAndBones() => new MeshBuilder()
        .Capsule(0.016f, 0.22f, 5).Turned(0, 0, 58).Mirrored()
        .Sphere(0.06f, 8).Scaled(1, 1, 0.5f).At(0, 0.015f, 0.01f)
        .Paint(Night).Sphere(0.015f, 5).At(0.024f, 0.02f, 0.036f).Mirrored();
}
