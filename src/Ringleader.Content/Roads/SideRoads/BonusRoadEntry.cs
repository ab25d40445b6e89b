namespace Ringleader.Content;

/// <summary>A golden slide that lifts off one lane of the road, swings out and comes down again. Its gate asks for layers.</summary>
[EntryKind("bonus")]
internal sealed record BonusRoadEntry : SideRoadEntry
{
    private const float UsualOut = 8;
    private const float HalfWidth = 1.2f;
    private const float SteerableHalfWidth = 0.8f;
    private const float Lane = RoadPlan.MainHalfWidth - HalfWidth - RoadDeck.KerbWidth;

    /// <summary>It first climbs over the kerb, and only then swings out.</summary>
    private const float Climb = 9, ClimbHeight = 1.1f, SwingFrom = 5, Swing = 20;

    private const float GateAt = 3;
    private const float ExitFromEnd = 1.4f;

    /// <summary>Low, so that the wide stack of a runner who passes by does not touch it.</summary>
    private const float EntranceHeight = 0.7f;

    /// <summary>Above the top of a hop.</summary>
    private const float ExitHeight = 9;

    private static readonly Lazy<Material> Arrows = new(() => new Material
    {
        Gloss = 0,
        Rim = 0,
        ReceivesShadows = true,
        Texture = Texture.Painted(64, 64, ArrowColor, repeats: true),
    });

    /// <summary>The shown layers that its gate asks for. None are taken.</summary>
    public int Price { get; init; }

    internal override float Extent => Length;

    internal override IEnumerable<string> Check(RoadPlan road)
    {
        if (Length < 2 * (SwingFrom + Swing))
            return [$"must be at least {2 * (SwingFrom + Swing)} long"];

        return Price is < 0 or > 100 ? ["the price must be from 0 to 100, the most that a stack shows"] : base.Check(road);
    }

    internal override void Build(RoadSite road)
    {
        var info = new BonusRoadInfo { m_HalfWidth = SteerableHalfWidth, m_LayersToEnter = Price };
        var bonus = new RoadSite(road.Level, road.Owner, Plan(road.Plan), info);
        RoadDeck.Lay(bonus.Spline, bonus.Plan, DeckStyle.Bonus, new Material(Palette.Orange));

        var arrows = bonus.Owner.AddChild("Arrows");
        var piece = new MeshBuilder().Sweep([new(HalfWidth, 0.03f), new(-HalfWidth, 0.03f)], 3, 3).Build();
        arrows.Add(new SplineMesh { Spline = bonus.Spline }).Channels.Add(new SplineMeshChannel(piece, Arrows.Value));
        arrows.Add(new SplineMeshUVAnimator { m_Speed = new Vector2(0, 1.5f) });

        AddTrigger(bonus.Place("Entrance", 0), isStart: true);
        AddTrigger(bonus.Place("Exit", bonus.Plan.Length - ExitFromEnd), isStart: false);
        BonusGate.Build(bonus.Place("Gate", GateAt), HalfWidth, Price);
        bonus.BuildEntries();
    }

    protected override RoadPlan Plan(RoadPlan parent) => new(eRoads.BonusRoad, Alongside(parent, At, OffsetAt), HalfWidth, Entries);

    private static Color ArrowColor(Vector2 uv)
    {
        var fromStripe = MathF.Abs(Maths.Repeat(uv.Y - MathF.Abs(uv.X - 0.5f) * 0.6f, 1) - 0.5f);
        return Color.Lerp(Palette.Coin.Lighter(0.75f), Palette.Coin, (fromStripe - 0.13f) * 40);
    }

    private static void AddTrigger(SceneObject trigger, bool isStart)
    {
        trigger.Add(Props.StandingBox(2 * HalfWidth, isStart ? EntranceHeight : ExitHeight, 0.3f));
        trigger.Add(new BonusRoadTrigger { m_IsStart = isStart });
    }

    private Vector2 OffsetAt(float along)
    {
        var fromEnd = MathF.Min(along, Length - along);
        var swung = Maths.SmoothStep(0, 1, (fromEnd - SwingFrom) / Swing);
        return new Vector2(Maths.Lerp(Lane, Out ?? UsualOut, swung), Maths.SmoothStep(0.03f, ClimbHeight, fromEnd / Climb) + Y * swung);
    }
}
