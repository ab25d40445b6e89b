namespace Ringleader.Content;

/// <summary>A hole in the road with warning stripes round it.</summary>
[EntryKind("pit")]
internal sealed record PitEntry : RoadEntry
{
    private const float Shortest = 3;
    private const float RimWidth = 0.5f;
    private const float ShaftDepth = 3.2f;

    // The runner falls only once it is well over the edge, and is safe just short of the far one.
    private const float NearMargin = 0.8f;
    private const float FarMargin = 0.7f;
    private const float SideMargin = 0.45f;

    private static readonly Material InShadow = new() { Unlit = true };
    private static readonly Color Deep = Palette.Ink.Darker(0.6f);

    public float Length { get; init; } = 5;
    public float Width { get; init; } = 2 * RoadPlan.MainHalfWidth;

    internal override eRoads Roads => eRoads.CollectingArea;

    internal override float Extent => Length;

    internal override RoadHole? Hole => new RoadHole(At, At + Length, X - Width / 2, X + Width / 2);

    internal override IEnumerable<string> Check(RoadPlan road)
    {
        if (Length < Shortest || Width < 4 * SideMargin)
            return [$"must be at least {Shortest} long and {4 * SideMargin} wide"];

        return road.IsStraightAndLevel(At, At + Length) ? CheckWidth(road, Width) : ["needs a straight and level stretch of road"];
    }

    internal override void Build(RoadSite road)
    {
        var pit = road.Place("Pit", At + Length / 2, X, -road.SurfaceHeight(At + Length / 2, X));
        pit.AddRoadMark("Rims", Rims(road.Plan.HalfWidth));
        pit.AddMesh("Shaft", Shaft(), InShadow, castsShadow: false);
        pit.Add(new BoxCollider
        {
            Center = new Vector3(0, -0.3f, (NearMargin - FarMargin) / 2),
            Size = new Vector3(Width - 2 * SideMargin, 1.2f, Length - NearMargin - FarMargin),
            IsTrigger = true,
        });
        pit.Add<GapObstacle>();
    }

    /// <summary>
    /// Walls in shadow that sink from a dark red at the rim into the dark, over a floor that is darker still: a hole with only sky
    /// behind it hardly shows in a white road, and a lit one reads as a box standing on it.
    /// </summary>
    private Mesh Shaft()
    {
        var shaft = new MeshBuilder()
            .Add(Wall(Width, 0.5f)).At(0, 0, Length / 2 - 0.02f)
            .Add(Wall(Width, 0.7f)).Turned(0, 180, 0).At(0, 0, -Length / 2 + 0.02f)
            .Paint(Deep).Quad(Width, Length).AlongZ().At(0, -ShaftDepth, 0);
        foreach (var side in (int[])[-1, 1])
            shaft.Add(Wall(Length, 0.62f)).Turned(0, 90 * side, 0).At(side * (Width / 2 - 0.02f), 0, 0);

        return shaft.Build();
    }

    private static MeshBuilder Wall(float width, float shade) => new MeshBuilder()
        .Quad(width, ShaftDepth).At(0, -ShaftDepth / 2 - 0.02f, 0).Shaded(point => point.Y > -1 ? Palette.Bad.Darker(shade) : Deep);

    private Mesh Rims(float roadHalfWidth)
    {
        var rims = new MeshBuilder()
            .Add(Props.HazardStripes(Width, RimWidth))
            .AlongZ().At(0, 0, -(Length + RimWidth) / 2).Repeated(2, Vector3.Forward * (Length + RimWidth));
        foreach (var side in (int[])[-1, 1])
        {
            if (MathF.Abs(X + side * (Width / 2 + RimWidth)) < roadHalfWidth)
                rims.Add(Props.HazardStripes(Length + 2 * RimWidth, RimWidth)).Turned(90, 90, 0).At(side * (Width + RimWidth) / 2, 0, 0);
        }

        return rims.Build();
    }
}
