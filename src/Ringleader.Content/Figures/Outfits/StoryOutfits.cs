/*
 * Makes the robot, the wizard and the king. The robot takes the boxy physique, so its parts are
 * set against flat faces, while the other two keep the default round one that the faces and belts
 * in Garments are shaped for. Each method chains its shapes, then builds them into the Outfit it
 * returns. Several offsets are worked out from sizes in Garments and Physique and have to change
 * along with them.
 */
namespace Ringleader.Content;

/// <summary>The best three bodies: figures out of a story.</summary>
internal static class StoryOutfits
{
    private static readonly Color Steel = Color.Hex(0xD9E1F2);
    private static readonly Color Gold = Color.Hex(0xFFC21F);
    private static readonly Color Velvet = Color.Hex(0xD81E4A);

    public static Outfit Robot()
    {
        // Placed by hand, since OnFace expects a round head. The boxy skull's front is at z =
        // 0.24; the visor ends at 0.225 + 0.03 = 0.255, and the lights at 0.265.
        var visor = new MeshBuilder()
            .Paint(Palette.Ink).Box(0.42f, 0.27f, 0.06f, 0.03f).At(0, 0.25f, 0.225f)
            .Paint(Palette.Mint).Box(0.08f, 0.1f, 0.02f).At(0.095f, 0.285f, 0.255f).Mirrored()
            .Box(0.16f, 0.025f, 0.02f).At(0, 0.175f, 0.255f)
            .Paint(Palette.Orange).Cylinder(0.09f, 0.6f, 0.02f, 8).AlongX().At(0, 0.26f, 0);
        var aerial = new MeshBuilder()
            .Paint(Steel).Dome(0.17f, 10).Cylinder(0.022f, 0.26f, sides: 6).At(0, 0.27f, 0)
            .Paint(Palette.Yellow).Torus(0.09f, 0.018f, 10, 4).At(0, 0.27f, 0)
            .Paint(Palette.Pink).Sphere(0.08f, 8).At(0, 0.44f, 0);
        var jetpack = new MeshBuilder()
            .Paint(Palette.Ink).Box(0.3f, 0.2f, 0.03f).At(0, 0.28f, 0.2f)
            .Paint(Palette.Yellow).Sphere(0.032f, 6).At(-0.085f, 0.28f, 0.215f).Repeated(3, Vector3.Right * 0.085f).AsDetail()
            .Paint(Steel).Capsule(0.095f, 0.42f, 8).At(0.11f, 0.27f, -0.27f).Mirrored()
            .Paint(Palette.Orange).Cone(0.075f, 0.22f, sides: 8).Turned(180, 0, 0).At(0.11f, -0.01f, -0.27f).Mirrored();
        var foot = new MeshBuilder().Paint(Palette.Ink).Box(0.2f, 0.14f, 0.32f, 0.04f).At(0, -0.03f, 0.05f);
        // The boxy lower arm already ends in a block for a hand, so there is no glove here.
        return new Outfit(Color.Hex(0x7FC8F0), visor.Build(), foot.Build())
        {
            Physique = Physique.Boxy,
            Hat = aerial.Build(),
            Top = jetpack.Build(),
        };
    }

    public static Outfit Wizard()
    {
        var midnight = Color.Hex(0x4330B8);
        Vector3[] droop = [new(0, 0.12f, 0), new(0, 0.28f, 0), new(0.03f, 0.46f, 0), new(0.12f, 0.6f, 0), new(0.26f, 0.62f, 0)];
        // The radius follows a square root, so the hat narrows fast above the brim and slowly
        // towards the tip: 0.22 at 0, 0.12 at 0.25 and 0.02 at 1.
        var hat = new MeshBuilder()
            .Paint(midnight).Cylinder(0.42f, 0.04f, 0.02f, 16).At(0, 0.01f, 0)
            .Tube(droop, along => 0.22f - 0.2f * MathF.Sqrt(along), 10)
            .Paint(Gold).Cone(0.255f, 0.09f, 0.23f, 14).At(0, 0.07f, 0)
            .Extrude(Outlines.Star(5, 0.1f, 0.05f), 0.04f).At(0.31f, 0.58f, 0);
        var beard = new MeshBuilder().Eyes().Brows(Color.White, -12).Moustache(Color.White)
            .Rod(new(0, 0.1f, 0.14f), new(0, -0.2f, 0.27f), 0.135f, 0.03f, 8);
        // The star shares the cape's tilt of 17 degrees. At y = 0.1 it is 0.37 below the cape's
        // top, which puts the cloth at z = -0.17 - 0.37 * tan 17, about -0.283, close to the
        // star's -0.29.
        var cloak = new MeshBuilder().Cape(midnight, 0.72f)
            .Paint(Gold).Extrude(Outlines.Star(5, 0.14f, 0.065f), 0.07f).Turned(17, 0, 0).At(0, 0.1f, -0.29f);
        var robe = Garments.BeltWith(Gold, Palette.Cyan).Paint(midnight).Cone(0.34f, 0.3f, 0.22f, 14).Scaled(1, 1, 0.9f).At(0, 0, 0);
        return new Outfit(Color.Hex(0xA45CFF), beard.Build(), Garments.Shoe(Gold, midnight))
        {
            Hat = hat.Build(),
            Top = cloak.Build(),
            Belt = robe.Build(),
        };
    }

    public static Outfit King()
    {
        // Spikes and jewels are both moved out from the axis before Around spreads six of each, so
        // they line up. A spike leaning 10 degrees has its tip near y = 0.34, z = 0.242, where its
        // jewel sits.
        var crown = new MeshBuilder()
            .Paint(Velvet).Dome(0.235f).At(0, 0.06f, 0)
            .Paint(Color.White).Torus(0.245f, 0.048f, 14, 6).At(0, 0.01f, 0)
            .Paint(Gold).Cone(0.245f, 0.13f, 0.27f, 14).At(0, 0.1f, 0)
            .Cone(0.085f, 0.2f, sides: 5).Turned(10, 0, 0).At(0, 0.24f, 0.225f).Around(6, Vector3.Up)
            .Paint(Palette.Cyan).Sphere(0.042f, 6).At(0, 0.35f, 0.245f).Around(6, Vector3.Up).AsDetail();
        // The white hem is placed by hand along the cape's lower edge: 0.8 below the top, the tilt
        // carries the cloth back to about z = -0.415. A new length or tilt in Cape needs a new
        // place for it.
        var mantle = new MeshBuilder().Cape(Velvet, 0.82f)
            .Paint(Color.White).Torus(0.17f, 0.075f, 12, 6).Scaled(1.1f, 1, 0.95f).At(0, 0.45f, 0)
            .Rod(new(-0.32f, -0.33f, -0.415f), new(0.32f, -0.33f, -0.415f), 0.06f, sides: 6)
            .Paint(Palette.Cyan).Sphere(0.06f, 6).Faceted().At(0, 0.3f, 0.205f).AsDetail();
        var face = new MeshBuilder().Eyes().Moustache(Color.White).Mouth();
        return new Outfit(Gold, face.Build(), Garments.Boot(Velvet, Color.White))
        {
            Hat = crown.Build(),
            Top = mantle.Build(),
            Belt = Garments.Belt(Velvet, Palette.Cyan),
            Glove = Garments.Glove(Color.White),
        };
    }
}
