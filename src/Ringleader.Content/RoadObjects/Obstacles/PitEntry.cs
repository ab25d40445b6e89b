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
        pit.Add(new BoxCollider
        {
            Center = new Vector3(0, -0.3f, (NearMargin - FarMargin) / 2),
            Size = new Vector3(Width - 2 * SideMargin, 1.2f, Length - NearMargin - FarMargin),
            IsTrigger = true,
        });
        pit.Add<GapObstacle>();
    }

    /// <summary>Red that sinks into darkness, since a hole with only sky behind it hardly shows in a white road.</summary>
    private static MeshBuilder ShaftWall(float width) => new MeshBuilder()
        .Quad(width, ShaftDepth).At(0, -ShaftDepth / 2 - 0.02f, 0).Shaded(point => point.Y > -1 ? Palette.Bad : Palette.Ink);

    private Mesh Rims(float roadHalfWidth)
    {
        var rims = new MeshBuilder()
            .Add(Props.HazardStripes(Width, RimWidth))
            .AlongZ().At(0, 0, -(Length + RimWidth) / 2).Repeated(2, Vector3.Forward * (Length + RimWidth))
            .Add(ShaftWall(Width)).At(0, 0, Length / 2 - 0.02f);
        foreach (var side in (int[])[-1, 1])
        {
            if (MathF.Abs(X + side * (Width / 2 + RimWidth)) >= roadHalfWidth)
                continue;

            rims.Add(Props.HazardStripes(Length + 2 * RimWidth, RimWidth)).Turned(90, 90, 0).At(side * (Width + RimWidth) / 2, 0, 0)
                .Add(ShaftWall(Length)).Turned(0, 90 * side, 0).At(side * (Width / 2 - 0.02f), 0, 0);
        }

        return rims.Build();
    }
}
