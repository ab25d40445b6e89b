/*
 * Builds a tube as a side road that runs parallel to its parent. Build puts a pad on the parent,
 * and AddRoadWithJumpBack then makes the road from Plan, with its launch strip and entries; pipe,
 * lips, floor and hoops are added to that road. The meshes take their curve from TubeProfile
 * through Inside, the same profile that RoadSite uses to place objects.
 */
namespace Ringleader.Content;

/// <summary>A half-pipe under rainbow hoops, beside the road. The runner slides through it.</summary>
[EntryKind("tube")]
internal sealed record TubeEntry : SideRoadEntry
{
    private const float UsualOut = 9;
    private const float HoopSpacing = 7;
    private const float BandLength = 3;
    private const float Wall = 0.3f;

    private static readonly Material Glossy = new();

    internal override float Extent => Leap + Length + JumpBack;

    internal override void Build(RoadSite road)
    {
        AddPad(road, ePoolType.JumpPadBonus, JumpPadType.ToTube, "TUBE");
        var tube = AddRoadWithJumpBack(road, TubeProfile.HalfWidth);
        var mesh = tube.Owner.AddChild("Pipe").Add(new SplineMesh { Spline = tube.Spline });
        mesh.Channels.Add(new SplineMeshChannel(Pipe(), RoadDeck.Ground));
        mesh.Channels.Add(new SplineMeshChannel(Lips(), Glossy));
        // MakeSolid follows the path without the profile's height, so this floor is flat under the
        // curved mesh.
        RoadDeck.MakeSolid(tube.Spline, 0, tube.Plan.Length, LaneBounds.Around(0, 2 * TubeProfile.HalfWidth));

        var hoop = Hoop();
        // Keeps the last hoop short of the launch strip, which begins 3.5 before the end: a tube
        // 60 long gets 8 hoops, at 7 to 56.
        for (var i = 0; i * HoopSpacing < tube.Plan.Length - HoopSpacing * 1.5f; i++)
        {
            var renderer = tube.Place("Hoop", HoopSpacing * (i + 1)).AddMesh("Model", hoop, Glossy);
            renderer.ColorOverride = Palette.Layers[i % Palette.Layers.Length];
        }
    }

    protected override RoadPlan Plan(RoadPlan parent) =>
        new(eRoads.Tube, Alongside(parent, At + Leap, _ => new Vector2(Out ?? UsualOut, Y)), TubeProfile.HalfWidth, Entries);

    /// <summary>
    /// Runs from the right lip to the left one. Pipe, Lips and Hoop rely on that order when they
    /// take the first point as the right lip.
    /// </summary>
    private static Vector2[] Inside() =>
    [
        .. Enumerable.Range(0, 13).Select(i => TubeProfile.HalfWidth * (1 - i / 6f)).Select(x => new Vector2(x, TubeProfile.HeightAt(x))),
    ];

    private static Mesh Pipe()
    {
        var inside = Inside();
        // Goes back from the left lip to the right one and shares both end points with the inside,
        // which is why the end face below leaves them out.
        Vector2[] outside = [inside[^1], .. inside.Reverse().Select(point => new Vector2(point.X * 1.1f, point.Y - Wall)), inside[0]];
        return new MeshBuilder()
            .Paint(Color.White).Sweep(inside, BandLength, 2)
            .Paint(Palette.Cyan.Lighter(0.55f)).Sweep(inside, BandLength, 2).At(0, 0, BandLength)
            .Paint(Palette.Cyan).Sweep(outside, 2 * BandLength, 4)
            .Face([.. inside, .. outside[1..^1]]).At(0, -0.02f, 0)
            .Build();
    }

    private static Mesh Lips() => new MeshBuilder().Paint(Palette.Cyan)
        .Sweep(Outlines.Arc(Inside()[0] + new Vector2(0.12f, -0.08f), 0.24f, 0, 360, 8), 2 * BandLength, 4).Mirrored()
        .Build();

    /// <summary>Stands on the lips: wide enough for a full stack that rides up the side, and low enough to pass under the camera.</summary>
    private static Mesh Hoop()
    {
        const float radius = 3.9f, flatness = 0.62f;
        var lip = Inside()[0];
        // Puts the circle's centre where the arc passes through both lips: with lips at 2.6 it is
        // about 2.9 above them, and the arc starts 48 degrees below level. Flattening scales
        // heights from the lip, so the ends stay put. The radius must exceed the lip's distance.
        var rise = MathF.Sqrt(radius * radius - lip.X * lip.X);
        var below = MathF.Atan2(rise, lip.X) * Maths.RadiansToDegrees;
        var arc = Outlines.Arc(new Vector2(0, lip.Y + rise), radius, -below, 180 + below, 22);
        Vector3[] path = [.. arc.Select(point => new Vector3(point.X, lip.Y + (point.Y - lip.Y) * flatness, 0))];
        return new MeshBuilder().Tube(path, 0.11f, sides: 6).Build();
    }
}
