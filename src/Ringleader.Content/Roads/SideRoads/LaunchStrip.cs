/*
 * Lays a painted strip across the whole width of a road, bent to its surface, with a JumpPad and a
 * collider 9 high.
 */
namespace Ringleader.Content;

/// <summary>A jump pad as wide as its road, for a jump that must not be missed.</summary>
internal static class LaunchStrip
{
    private const float Depth = 3;

    /// <summary>Above the top of a hop.</summary>
    private const float Reach = 9;

    private static readonly Material Glow = new() { Gloss = 0, Rim = 0, Emission = 0.35f };

    public static void Build(RoadSite road, float at, JumpPadType type)
    {
        var half = road.Plan.HalfWidth;
        var strip = road.Place("Launch strip", at);
        // Rounds down: a half width of 1.9 gives 2 lanes of 1.9, and 2.6 gives 3 of about 1.73. It
        // must be at least about 0.72, or there is no lane to divide by.
        var lanes = (int)(half * 1.4f);
        var lane = 2 * half / lanes;
        var mesh = new MeshBuilder()
            .Paint(Palette.Good).Sweep([.. Enumerable.Range(0, 17).Select(i => new Vector2(half - half * i / 8, 0.05f))], Depth)
            .At(0, 0, -Depth / 2).Warped(OntoSurface)
            .Paint(Color.White).Chevron(lane * 0.7f).At(lane / 2 - half, 0.12f, -0.9f)
            .Repeated(lanes, Vector3.Right * lane).Repeated(3, Vector3.Forward * 0.9f).Warped(OntoSurface)
            .Build();
        strip.AddMesh("Model", mesh, Glow).CastsShadow = false;
        strip.Add(new BoxCollider { Center = new Vector3(0, Reach / 2, -Depth / 4), Size = new Vector3(2 * half, Reach, 0.3f) });
        strip.Add<JumpPad>().Setup(type, null);

        // Place has already lifted the strip by the surface height at the centre, so just the
        // difference from there is added.
        Vector3 OntoSurface(Vector3 point) => point + Vector3.Up * (road.SurfaceHeight(at, point.X) - road.SurfaceHeight(at, 0));
    }
}
