/*
 * Holds the templates for the two pickups, each a root with a trigger capsule, a spinning part and
 * the component that handles collecting. Both share AddReach and Spinner, so a change there alters
 * the coin and the skin alike. CheckSkin lets road entries test a skin's id.
 */
namespace Ringleader.Content;

/// <summary>The coin and the skin that turn on the spot until someone runs through them.</summary>
internal static class PickupObjects
{
    /// <summary>
    /// The bar is 0.22 deep and the disc 0.1, so it stands out by 0.06 on both faces.
    /// </summary>
    private static readonly Mesh CoinMesh = new MeshBuilder()
        .Paint(Palette.Coin).Torus(0.5f, 0.11f, sides: 18, tubeSides: 6).AlongZ()
        .Paint(Palette.Orange.Lighter(0.15f)).Cylinder(0.5f, 0.1f, sides: 18).AlongZ()
        .Paint(Palette.Coin.Lighter(0.35f)).Box(0.15f, 0.5f, 0.22f, 0.06f)
        .Build();

    private static readonly Material Gold = new() { Emission = 0.25f, Gloss = 0.9f };

    private static readonly Mesh Halo = new MeshBuilder()
        .Paint(Palette.Magenta).Cylinder(0.75f, 0.1f, 0.04f, sides: 18).At(0, 0.03f, 0)
        .Paint(Palette.Coin).Torus(0.75f, 0.07f, sides: 18, tubeSides: 6).At(0, 0.08f, 0)
        .Build();

    /// <summary>
    /// Only the mesh's child spins; the trigger sits on the root.
    /// </summary>
    public static Template Coin { get; } = new("Coin pickup", pickup =>
    {
        pickup.AddMesh("Coin", CoinMesh, Gold, Vector3.Up * 0.9f).Owner.Add(Spinner(seconds: 1.6f));
        AddReach(pickup);
        pickup.Add<CoinChime>();
        pickup.Add<PickableMoney>();
    });

    /// <summary>
    /// Here the root itself spins, taking halo and skin along, and PickableSkin is handed that
    /// Rotator.
    /// </summary>
    public static Template Skin { get; } = new("Skin pickup", pickup =>
    {
        pickup.AddMesh("Halo", Halo, Gold);
        pickup.AddChild("Twinkles", Vector3.Up).Add(Sparks.Twinkles(0, 0.7f).InRainbow().From(EmitterShape.Sphere(0.9f))
            .With(twinkles => (twinkles.Rate, twinkles.Loops, twinkles.PlayOnEnable) = (10, true, true)));
        AddReach(pickup);
        pickup.Add(
            new PickableSkin { m_SkinsHolder = pickup.AddChild("Skin", Vector3.Up * 0.08f), m_Rotator = pickup.Add(Spinner(seconds: 3)) });
    });

    /// <summary>
    /// Compares whole strings, so "Skin_Bodies_01" is refused even when index 1 exists.
    /// </summary>
    public static IEnumerable<string> CheckSkin(string id) =>
        Enumerable.Range(0, Bodies.Templates.Count).Any(index => id == $"Skin_Bodies_{index}")
            ? [] : [$"there is no body skin called \"{id}\""];

    private static void AddReach(SceneObject pickup) =>
        pickup.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.8f, Height = 2.6f, IsTrigger = true });

    /// <summary>
    /// A full turn ends where it began, so the endless loop shows no jump.
    /// </summary>
    private static Rotator Spinner(float seconds) =>
        new() { FinalLocalRotation = Vector3.Up * 360, Duration = seconds, PlayOnEnable = true, LoopCount = Tween.Forever };
}
