/*
 * Describes tail models as tubes swept along a spine, with cones or spheres added for plates, tips
 * and feathers. Each property hands MeshTail a delegate, which runs once, when the mesh is first
 * needed for a picture, the stage or the runner. Models start near the origin and extend towards
 * -z, because MeshTail places that origin at the tailbone and swings the mesh around it.
 */
namespace Ringleader.Content;

/// <summary>The models of the tails that hang from the body. They keep low, so as not to hide the stack from the camera.</summary>
internal static class MeshTails
{
    private const int SpineSteps = 12;

    private static readonly Color Cream = Color.Hex(0xFFF4E0);

    public static TailSkin Fox { get; } = new MeshTail("Fox", () =>
    {
        var fur = Color.Hex(0xFF7A1A);
        // Dips very slightly, then rises to 0.3 at the tip, 1.15 behind the hips.
        var spine = Spine(t => new Vector3(0, 0.4f * t * t - 0.1f * t, -1.15f * t));
        // The radius is 0.03 at both ends and peaks at 0.28 near t = 0.57, since the power moves
        // the bulge past the middle. Cream starts at about t = 0.77 on the spine, slightly sooner
        // on the upper side.
        return new MeshBuilder()
            .Tube(spine, t => 0.03f + 0.25f * MathF.Sin(MathF.PI * MathF.Pow(t, 1.25f)), sides: 10)
            .Patterned(point => point.Y * 0.45f - point.Z > 0.95f ? Cream : fur);
    }, new Vector3(0, 34, 0));

    public static TailSkin Dino { get; } = new MeshTail("Dino", () =>
    {
        const int Plates = 5;
        var tail = new MeshBuilder().Paint(Palette.Good).Tube(Spine(Middle), Girth, sides: 10).Paint(Palette.Orange);
        for (var i = 0; i < Plates; i++)
        {
            // Keeps the plates off both ends: t runs from 0.13 to 0.87, and size falls from about
            // 0.18 to 0.11.
            var t = (i + 0.7f) / (Plates + 0.4f);
            var size = 0.19f - 0.09f * t;
            tail.Cone(size, size * 1.9f, sides: 4).Scaled(0.6f, 1, 1).Turned(-15, 0, 0)
                .At(Middle(t) + Vector3.Up * (Girth(t) + size * 0.6f));
        }

        return tail;

        // The tube and the plates both use Middle and Girth, so a change of shape carries the
        // plates along.
        static Vector3 Middle(float t) => new(0, 0.55f * t * t - 0.3f * t, -1.35f * t);
        static float Girth(float t) => 0.23f - 0.2f * t;
    }, new Vector3(0, 22, 0));

    public static TailSkin Imp { get; } = new MeshTail("Imp", () =>
    {
        var spine = Spine(t => new Vector3(0, 0.3f * t - 0.24f * MathF.Sin(t * MathF.PI * 1.5f), -t));
        return new MeshBuilder()
            .Paint(Palette.Bad).Tube(spine, t => 0.075f - 0.03f * t)
            .Paint(Palette.Bad.Darker(0.2f)).Cone(0.23f, 0.42f, sides: 4).Faceted().Turned(-70, 0, 0)
                .At(spine[^1] + new Vector3(0, 0.05f, -0.16f));
    }, new Vector3(8, 38, 0));

    public static TailSkin Peacock { get; } = new MeshTail("Peacock", () =>
    {
        // Must stay above 1, as the fan angle divides by Feathers - 1.
        const int Feathers = 7;
        const float FanDegrees = 150;
        var fan = new MeshBuilder();
        for (var i = 0; i < Feathers; i++)
        {
            var feather = new MeshBuilder()
                .Paint(i % 2 == 0 ? Color.Hex(0x10B9A0) : Palette.Mint).Sphere(0.5f, sides: 8).Scaled(0.36f, 1, 0.05f).At(0, 0.52f, 0)
                .Paint(Palette.Coin).Sphere(0.5f, sides: 8).Scaled(0.22f, 0.26f, 0.08f).At(0, 0.74f, 0).AsDetail()
                .Paint(Palette.Violet).Sphere(0.5f, sides: 6).Scaled(0.13f, 0.16f, 0.11f).At(0, 0.74f, 0).AsDetail();
            // Angles run from -75 to 75 degrees in steps of 25. Odd feathers are shifted by 0.03
            // first, so that overlapping neighbours do not lie in one plane. The last turn lays
            // the upright fan almost flat, towards -z.
            fan.Add(feather).At(0, 0, i % 2 * 0.03f).Turned(0, 0, FanDegrees * (i / (Feathers - 1f) - 0.5f)).Turned(-88, 0, 0);
        }

        return fan.Paint(Palette.Violet).Sphere(0.13f, sides: 8);
    }, new Vector3(4, 14, 0), pictureView: new Vector3(80, 180, 0));

    /// <summary>
    /// Samples t from 0 to 1 with both ends included, which gives 13 points; spine[^1] is therefore
    /// exactly the tip.
    /// </summary>
    private static Vector3[] Spine(Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, SpineSteps + 1).Select(step => pointAt((float)step / SpineSteps))];
}
