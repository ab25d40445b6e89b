/*
 * Describes the shop's bodies as Outfit objects: colours that are set at once, and functions that
 * build clothes, features and hat when their mesh is first asked for. The helpers at the end make
 * the pieces that several outfits share. Clothes are measured from the base of the spine, features
 * from the middle of the head and hats from their own base, and negative z is the back.
 */
namespace Ringleader.Content;

/// <summary>The nine bodies of the shop, humblest first. They are mostly seen from behind, so each has something on its back.</summary>
internal static class Outfits
{
    /// <summary>
    /// These colours must stay above All, which creates the outfits while the class initialises and
    /// so reads them for the shoes.
    /// </summary>
    private static readonly Color Leather = Color.Hex(0x9A5B34);
    private static readonly Color Ivory = Color.Hex(0xFFF4DA);
    private static readonly Color Crimson = Color.Hex(0xE8334A);

    /// <summary>
    /// The properties below create a new Outfit at each read. This list keeps one of each, and with
    /// it the meshes that the outfit has baked, so take outfits from here.
    /// </summary>
    public static IReadOnlyList<Outfit> All { get; } = [Rookie, Builder, Chef, Cowboy, Pirate, Ninja, Viking, Wizard, King];

    /// <summary>
    /// Colour alone: without functions, the clothes and hat meshes are null and the face keeps its
    /// plain eyes and smile.
    /// </summary>
    private static Outfit Rookie => new(Color.Hex(0x2B9BFF));

    /// <summary>
    /// The hammer hangs at the back of the belt: its handle is 0.3 long about -0.13, so it ends at
    /// 0.02, in the middle of the head. The helmet's brim is stretched and moved forward, to reach
    /// about 0.42 in front and 0.34 behind.
    /// </summary>
    private static Outfit Builder => new(Color.Hex(0x19C2B0))
    {
        Shoes = Leather,
        Clothes = () => Shirt(Palette.Orange)
            .Paint(Color.White).Add(Band(height: 0.2f, radius: 0.245f))
            .Paint(Leather).Add(Band(height: -0.02f, radius: 0.235f))
            .Paint(Props.Steel).Box(0.2f, 0.09f, 0.09f, 0.02f).At(0.12f, 0.02f, -0.24f)
            .Paint(Ivory).Cylinder(0.028f, 0.3f, sides: 6).At(0.12f, -0.13f, -0.24f),
        Hat = () => new MeshBuilder().Paint(Palette.Yellow)
            .Dome(0.29f)
            .Cylinder(0.33f, 0.04f, 0.015f).Scaled(1, 1, 1.15f).At(0, 0, 0.04f)
            .Paint(Palette.Orange).Dome(0.32f, sides: 10).Scaled(0.2f, 1, 0.95f),
    };

    /// <summary>
    /// The buttons move forward by 0.004 at each step up, because the shirt widens towards the
    /// shoulders. The hat is left unpainted and so stays white; its middle ball fills the gap
    /// within the ring of five.
    /// </summary>
    private static Outfit Chef => new(Color.Hex(0xFF8A5C))
    {
        Shoes = Palette.Ink,
        Clothes = () => Shirt(Color.White)
            .Paint(Crimson).Add(Band(height: 0.52f, radius: 0.14f)).Add(Band(height: 0, radius: 0.235f))
            .Cone(0.08f, 0.18f, sides: 6).Turned(0, 0, 90).At(0.09f, 0, -0.23f).Mirrored()
            .Paint(Palette.Ink).Sphere(0.025f, sides: 6).At(0.07f, 0.14f, 0.2f).Repeated(3, new(0, 0.1f, 0.004f)).Mirrored().AsDetail(),
        Features = () => Moustache(Palette.Ink),
        Hat = () => new MeshBuilder()
            .Cylinder(0.23f, 0.3f).At(0, 0.15f, 0)
            .Sphere(0.17f, sides: 8).At(0.16f, 0.38f, 0).Around(5, Vector3.Up)
            .Sphere(0.19f, sides: 8).At(0, 0.45f, 0),
    };

    /// <summary>
    /// The warp lifts the brim by 0.6 times x squared: 0.15 at the sides, where x is 0.5, and
    /// nothing at the front and back. The hatband is 0.01 wider than the crown, so that it shows.
    /// </summary>
    private static Outfit Cowboy => new(Color.Hex(0xFFC145))
    {
        Shoes = Leather,
        Clothes = () => Shirt(Leather)
            .Paint(Crimson).Add(Band(height: 0.52f, radius: 0.15f))
            .Extrude([new(-0.16f, 0), new(0, -0.22f), new(0.16f, 0)], 0.05f).At(0, 0.52f, 0.2f)
            .Paint(Palette.Coin).Extrude(Outlines.Star(5, 0.06f, 0.028f), 0.03f).At(0.14f, 0.24f, 0.19f).AsDetail()
            .Paint(Ivory).Torus(0.13f, 0.03f, sides: 12, tubeSides: 5).AlongZ().At(0, 0.22f, -0.23f).Repeated(2, new(0.02f, -0.03f, -0.03f)),
        Hat = () => new MeshBuilder().Paint(Leather)
            .Cylinder(0.5f, 0.04f, 0.015f, sides: 16).Warped(point => point with { Y = point.Y + 0.6f * point.X * point.X })
            .Cylinder(0.23f, 0.3f, 0.08f).At(0, 0.15f, 0)
            .Paint(Ivory).Cylinder(0.24f, 0.06f).At(0, 0.08f, 0),
    };

    /// <summary>
    /// The patch is not mirrored, so it covers just the eye at positive x, and it is larger than
    /// that eye to hide it. The white ball on the hat is repeated behind, where the player sees it.
    /// </summary>
    private static Outfit Pirate => new(Color.Hex(0x7BD35A))
    {
        Shoes = Palette.Ink,
        Clothes = () => Shirt(Color.White)
            .Paint(Crimson).Add(Band(height: 0.04f, radius: 0.225f)).Repeated(4, new(0, 0.115f, 0))
            .Add(Blade(Props.Steel, Palette.Coin)).Turned(0, 0, 35).At(0, 0.25f, -0.27f),
        Features = () => new MeshBuilder().Paint(Palette.Ink)
            .Sphere(0.095f, sides: 8).Scaled(1, 1.05f, 0.6f).At(0.1f, 0.03f, 0.255f)
            .Torus(0.28f, 0.012f, sides: 14, tubeSides: 4).Turned(0, 0, -22).At(0, 0.06f, 0),
        Hat = () => new MeshBuilder().Paint(Palette.Ink)
            .Dome(0.48f).Scaled(1, 0.8f, 0.5f)
            .Paint(Palette.Coin).Torus(0.48f, 0.03f, sides: 16, tubeSides: 5).Scaled(1, 1, 0.52f)
            .Paint(Color.White).Sphere(0.075f, sides: 8).At(0, 0.2f, 0.18f).Around(2, Vector3.Up),
    };

    /// <summary>
    /// There is no shirt, so the belt is sized for the bare chest. Turning the blades by 148
    /// degrees points them down and brings the grips up to about 0.58, above the shoulders. The
    /// mask is a dome turned over, which starts at -0.06, just below the eyes, and covers the
    /// smile.
    /// </summary>
    private static Outfit Ninja => new(Color.Hex(0x3A3F6B))
    {
        Shoes = Crimson,
        Clothes = () => new MeshBuilder()
            .Add(Blade(Props.Steel, Crimson)).Turned(0, 0, 148).At(0, 0.3f, -0.25f).Mirrored()
            .Paint(Crimson).Add(Band(height: 0, radius: 0.225f)),
        Features = () => new MeshBuilder().Paint(Crimson).Dome(0.29f).Turned(180, 0, 0).Scaled(0.99f, 0.82f, 1.02f).At(0, -0.06f, 0),
        Hat = () => new MeshBuilder()
            .Paint(Color.Hex(0xF2CE7E)).Cone(0.52f, 0.28f, sides: 14).At(0, 0.14f, 0)
            .Paint(Crimson).Sphere(0.05f, sides: 6).At(0, 0.28f, 0),
    };

    /// <summary>
    /// Disc, rim and boss of the shield lie at -0.24, -0.25 and -0.26, each a little further out,
    /// so that none is buried. The horns taper from 0.085 at the helmet to 0.015 at the tip.
    /// </summary>
    private static Outfit Viking => new(Color.Hex(0xFF9FB2))
    {
        Shoes = Leather,
        Clothes = () => Shirt(Props.DarkSteel)
            .Paint(Ivory).Sphere(0.14f, sides: 8).At(0.23f, 0.47f, 0).Mirrored()
            .Paint(Palette.Cyan).Cylinder(0.28f, 0.05f).AlongZ().At(0, 0.22f, -0.24f)
            .Paint(Props.Steel).Torus(0.28f, 0.035f, sides: 14, tubeSides: 5).AlongZ().At(0, 0.22f, -0.25f)
            .Sphere(0.08f, sides: 8).At(0, 0.22f, -0.26f),
        Features = () => Beard(Palette.Orange),
        Hat = () => new MeshBuilder().Paint(Props.Steel)
            .Dome(0.28f)
            .Paint(Palette.Coin).Torus(0.27f, 0.04f, sides: 14, tubeSides: 5)
            .Paint(Ivory).Tube([new(0.22f, 0.12f, 0), new(0.38f, 0.18f, 0), new(0.47f, 0.33f, 0), new(0.45f, 0.52f, 0)], way => 0.085f - 0.07f * way).Mirrored(),
    };

    /// <summary>
    /// The star has the cape's own slant of 16 degrees. At its height the middle of the cape is at
    /// about -0.30, so -0.35 lays it on the outside; change the two together. The ball sits just
    /// past the bent tip of the hat.
    /// </summary>
    private static Outfit Wizard => new(Color.Hex(0xB58CFF))
    {
        Shoes = Palette.Coin,
        Clothes = () => Shirt(Palette.Violet).Add(Cape(Palette.Violet))
            .Paint(Palette.Coin).Extrude(Outlines.Star(5, 0.14f, 0.06f), 0.04f).Turned(16, 0, 0).At(0, 0.12f, -0.35f),
        Features = () => Beard(Color.White),
        Hat = () => new MeshBuilder().Paint(Palette.Violet)
            .Cylinder(0.44f, 0.04f, 0.015f, sides: 16)
            .Tube([new(0, 0.14f, 0), new(0, 0.36f, 0), new(0.04f, 0.58f, 0), new(0.18f, 0.74f, 0)], way => 0.22f - 0.19f * way, sides: 10)
            .Paint(Palette.Coin).Torus(0.22f, 0.04f, sides: 14, tubeSides: 5).At(0, 0.06f, 0)
            .Sphere(0.06f, sides: 6).At(0.22f, 0.76f, 0),
    };

    /// <summary>
    /// The white rod trims the hem of the cape, so its -0.27 and -0.4 must follow any change to
    /// Cape. A spike is tipped outwards by 12 degrees, which puts its point near (0.26, 0.38), and
    /// the gem goes there; spikes and gems both need the same six places round the crown.
    /// </summary>
    private static Outfit King => new(Color.Hex(0xFFCB2E))
    {
        Shoes = Crimson,
        Clothes = () => Shirt(Crimson).Add(Cape(Crimson))
            .Paint(Color.White).Torus(0.2f, 0.085f, sides: 12, tubeSides: 6).Scaled(1.2f, 1, 0.95f).At(0, 0.49f, -0.02f)
            .Rod(new(-0.34f, -0.27f, -0.4f), new(0.34f, -0.27f, -0.4f), 0.06f, sides: 6)
            .Paint(Palette.Cyan).Sphere(0.07f, sides: 6).Faceted().At(0, 0.3f, 0.21f),
        Features = () => Moustache(Color.White),
        Hat = () => new MeshBuilder()
            .Paint(Crimson).Dome(0.23f, sides: 10).At(0, 0.1f, 0)
            .Paint(Palette.Coin).Cylinder(0.26f, 0.14f, 0.02f).At(0, 0.07f, 0)
            .Cone(0.09f, 0.26f, sides: 5).Turned(0, 0, -12).At(0.23f, 0.25f, 0).Around(6, Vector3.Up)
            .Paint(Palette.Cyan).Sphere(0.045f, sides: 6).At(0.26f, 0.39f, 0).Around(6, Vector3.Up),
    };

    /// <summary>
    /// About 0.02 wider than FigureMeshes.Chest, so that the skin does not show through. It ends on
    /// white paint, so the shirt's colour does not run on into the pieces that a caller adds.
    /// </summary>
    private static MeshBuilder Shirt(Color color) => new MeshBuilder()
        .Paint(color).Rod(new(0, 0.05f, 0), new(0, 0.3f, 0), 0.235f, 0.262f, sides: 12).Scaled(1.03f, 1, 0.86f)
        .Paint(Color.White);

    /// <summary>A belt, stripe or collar.</summary>
    private static MeshBuilder Band(float height, float radius) =>
        new MeshBuilder().Torus(radius, 0.04f, sides: 12, tubeSides: 5).Scaled(1.03f, 1, 0.86f).At(0, height, 0);

    /// <summary>
    /// Hangs from its top edge at 0.5. The slant takes the 0.8 of cloth down to 0.5 - 0.8 cos 16° =
    /// -0.27 and back to -0.19 - 0.8 sin 16° = -0.41, clear of the legs.
    /// </summary>
    private static MeshBuilder Cape(Color color) => new MeshBuilder()
        .Paint(color).Extrude([new(-0.2f, 0), new(-0.36f, -0.8f), new(0.36f, -0.8f), new(0.2f, 0)], 0.06f, 0.02f).Turned(16, 0, 0).At(0, 0.5f, -0.19f);

    /// <summary>Point upwards.</summary>
    private static MeshBuilder Blade(Color steel, Color hilt) => new MeshBuilder()
        .Paint(steel).Extrude([new(-0.035f, -0.22f), new(0.035f, -0.22f), new(0.05f, 0.3f), new(-0.035f, 0.44f)], 0.025f)
        .Paint(hilt).Box(0.18f, 0.04f, 0.06f).At(0, -0.22f, 0)
        .Cylinder(0.03f, 0.2f, sides: 6).At(0, -0.33f, 0);

    /// <summary>
    /// One half, running outwards and back round the curve of the face; mirroring makes the other.
    /// </summary>
    private static MeshBuilder Moustache(Color color) =>
        new MeshBuilder().Paint(color).Rod(new(0.03f, -0.07f, 0.27f), new(0.16f, -0.07f, 0.23f), 0.04f, 0.018f, sides: 6).Mirrored();

    /// <summary>
    /// Includes the moustache. The chin piece comes after the mirroring, as it already lies on the
    /// middle line.
    /// </summary>
    private static MeshBuilder Beard(Color color) => Moustache(color).Rod(new(0, -0.2f, 0.16f), new(0, -0.38f, 0.23f), 0.14f, 0.04f, sides: 8);
}
