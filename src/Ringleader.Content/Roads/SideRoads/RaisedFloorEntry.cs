namespace Ringleader.Content;

/// <summary>A narrow road that lies beside the collecting road and shoots up on its pillars as the runner nears its pad.</summary>
[EntryKind("floor")]
internal sealed record RaisedFloorEntry : SideRoadEntry
{
    private const float UsualOut = 7.5f;
    private const float HalfWidth = 1.9f;
    private const float SteerableHalfWidth = 1.3f;
    private const float PillarSpacing = 12;

    /// <summary>How far before the pad it starts to rise: the jump aims at where the floor is at take-off.</summary>
    private const float Warning = 16;

    /// <summary>Wide and tall enough to catch a runner on a side route as well.</summary>
    private static readonly Vector3 TriggerSize = new(26, 16, 0.5f);

    private static readonly Material Steel = new() { Gloss = 0, Rim = 0, FadesWithDepth = true };

    private static readonly Lazy<Mesh> Pillar = new(() => new MeshBuilder()
        .Paint(Palette.Mint).Cone(0.7f, 1.2f, topRadius: 1.6f).At(0, -1.3f, 0)
        .Cylinder(0.8f, 0.5f, sides: 10).At(0, -4.5f, 0).Repeated(3, Vector3.Down * 3)
        .Paint(Color.White).Cylinder(0.55f, 50, sides: 10).At(0, -26, 0)
        .Build());

    internal override float Extent => Leap + Length + JumpBack;

    internal override IEnumerable<string> Check(RoadPlan road) =>
        At < Warning + 2 ? [$"needs {Warning + 2} of road before it to rise in"] : base.Check(road);

    internal override void Build(RoadSite road)
    {
        AddPad(road, ePoolType.JumpPadBig, JumpPadType.ToSecondFloor, "UP!");
        var floor = AddRoadWithJumpBack(road, SteerableHalfWidth);
        floor.Owner.Add<RoadUpMover>();
        RoadDeck.Lay(floor.Spline, floor.Plan, DeckStyle.Floor, new Material(Palette.Mint));
        for (var at = PillarSpacing / 4; at < floor.Plan.Length; at += PillarSpacing)
            floor.Place("Pillar", at).AddMesh("Model", Pillar.Value, Steel).CastsShadow = false;

        var trigger = road.Place("Raise trigger", At - Warning);
        trigger.SetParent(floor.Owner);
        trigger.Add(new BoxCollider { Center = Vector3.Up * (TriggerSize.Y / 2 - 2), Size = TriggerSize });
        trigger.Add<RoadMoveUpTrigger>();
    }

    protected override RoadPlan Plan(RoadPlan parent) =>
        new(eRoads.SecondFloor, Alongside(parent, At + Leap, _ => new Vector2(Out ?? UsualOut, Y)), HalfWidth, Entries);
}
