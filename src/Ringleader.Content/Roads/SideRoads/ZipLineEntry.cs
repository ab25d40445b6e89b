/*
 * Builds a zip-line over the collecting road or beside it: a pad or launch strip, then a sloping
 * cable with masts, a trolley and an end trigger. Build makes the spline first, since the masts,
 * the end and the rings are placed along it. It then registers the line and its rings with the
 * level, which has one slot for a first line and one for a second, so Check turns down a third.
 */
namespace Ringleader.Content;

/// <summary>A cable from which the runner hangs by its legs, and swings from side to side for rings.</summary>
[EntryKind("zipline")]
internal sealed record ZipLineEntry : SideRouteEntry
{
    private const float Lead = 7;
    private const float JumpOff = 6;
    private const float StartHeight = 7.5f, EndHeight = 6;
    private const float MountLength = 0.9f;

    /// <summary>From the cable to the middle of the hanging runner's stack.</summary>
    private const float HeadReach = MountLength + 1.75f;

    private const float WidestSwing = 55;
    private const float MastSpacing = 22;
    private const float MastDistance = 5.4f;

    private static readonly Material Glossy = new();
    private static readonly Material Steel = new() { Gloss = 0, Rim = 0, FadesWithDepth = true };

    private static readonly Lazy<Mesh> Cable = new(() =>
        new MeshBuilder().Paint(Palette.Card).Sweep(Outlines.Arc(Vector2.Zero, 0.05f, 0, 360, 6), 2).Build());

    private static readonly Lazy<Mesh> Trolley = new(() => new MeshBuilder()
        .Paint(Palette.Orange).Box(0.34f, 0.42f, 0.9f, rounding: 0.15f)
        .Paint(Color.White).Rod(Vector3.Zero, Vector3.Down * MountLength, 0.06f)
        .Paint(Palette.Orange).Rod(new Vector3(-0.45f, -MountLength, 0), new Vector3(0.45f, -MountLength, 0), 0.09f)
        .Build());

    /// <summary>
    /// Modelled with the cable at the origin and the post to the right; AddMasts turns it for a
    /// line on the left.
    /// </summary>
    private static readonly Lazy<Mesh> Mast = new(() => new MeshBuilder()
        .Paint(Color.White).Cylinder(0.26f, 50, sides: 8).At(MastDistance, -24, 0)
        .Rod(new Vector3(0, 0.1f, 0), new Vector3(0, 0.8f, 0), 0.07f, sides: 6)
        .Paint(Palette.Orange).Rod(new Vector3(MastDistance, 0.8f, 0), new Vector3(0, 0.8f, 0), 0.17f, 0.11f, sides: 8)
        .Rod(new Vector3(MastDistance, -1, 0), new Vector3(MastDistance - 1.8f, 0.8f, 0), 0.09f, sides: 6)
        .Sphere(0.45f, sides: 10).At(MastDistance, 1.1f, 0)
        .Build());

    /// <summary>Makes the pad as wide as the road: for a line that is the only way over a pit.</summary>
    public bool Forced { get; init; }

    public IReadOnlyList<RailRings> Rings { get; init; } = [];

    /// <summary>
    /// Check in the base adds this to At to find the landing: a line of 60 sets the runner down 73
    /// after its pad, and no pit may be near there.
    /// </summary>
    internal override float Extent => Lead + Length + JumpOff;

    internal override IEnumerable<string> Check(RoadPlan road)
    {
        foreach (var problem in base.Check(road))
            yield return problem;

        // Build puts whatever is not first into the second slot, so a third line would replace the
        // second.
        if (road.Entries.OfType<ZipLineEntry>().Skip(2).Contains(this))
            yield return "a level has room for two zip-lines";

        foreach (var (index, row) in Rings.Index())
        {
            // A null row fails the pattern before its fields are read. The length counts one
            // spacing for every ring, the last included: from 50, five rings 2 apart just fit a
            // line of 60, and six do not.
            if (row is not { At: >= 0, Count: > 0, Spacing: > 0 } || row.At + row.Count * row.Spacing > Length
                || MathF.Abs(row.Swing) > WidestSwing)
                yield return $"rings[{index}] must lie along the line, within {WidestSwing} degrees of swing";
        }
    }

    internal override void Build(RoadSite road)
    {
        // A forced strip spans the road, so X then merely picks the side.
        if (Forced)
            LaunchStrip.Build(road, At, JumpPadType.ToHangingSpline);
        else
            AddPad(road, ePoolType.JumpPadTransparent, JumpPadType.ToHangingSpline, "ZIP!");

        // A sibling of the road, not a child, as side roads are.
        var rail = road.Owner.Parent!.AddChild("Zip-line");
        var path = Alongside(road.Plan, At + Lead, along => new Vector2(Out ?? 0, Y + Maths.Lerp(StartHeight, EndHeight, along / Length)));
        var spline = rail.Add(new Spline { Path = path });
        rail.Add(new SplineMesh { Spline = spline }).Channels.Add(new SplineMeshChannel(Cable.Value, Glossy));
        AddMasts(spline);
        AddEnd(spline);

        var mount = rail.AddMesh("Legs mount", Trolley.Value, Glossy).Owner;
        mount.AddChild("Legs", Vector3.Down * MountLength);
        var info = rail.Add(new HangSplineInfo { m_ToRoad = road.Info, m_LegsMount = mount });

        var level = road.Level;
        // Must be read before the assignment below, which fills the first slot; the line after it
        // still needs the old answer to pick the matching list of spawn groups.
        var isFirst = level.m_HangSpline1 is null;
        (isFirst ? ref level.m_HangSpline1 : ref level.m_HangSpline2) = info;
        (isFirst ? level.m_HangSpline1SpawnGroups : level.m_HangSpline2SpawnGroups).AddRange(Rings.Select(row => Row(spline, row)));
    }

    private static SpawnGroup Row(Spline spline, RailRings row)
    {
        // Sine gives the way sideways and cosine the way down: no swing puts a ring 2.65 straight
        // below the cable, and 30 degrees puts it about 1.33 to the right and 2.29 below.
        var (sideways, down) = MathF.SinCos(row.Swing * Maths.DegreesToRadians);
        return new SpawnGroup(row.Spacing, spline)
        {
            Count = row.Count,
            m_SpawnStart = row.At,
            m_RightOffset = sideways * HeadReach,
            m_HeightOffset = -down * HeadReach,
        };
    }

    private static void AddEnd(Spline spline)
    {
        var end = spline.Owner.AddChild("End");
        var sample = spline.AtDistance(spline.Length - 1);
        end.Place(sample.Position, sample.Rotation);
        end.Tag = Tags.HangEndCollider;
        // Reaches from 0.5 above the cable to 3.5 below it and 4 to either side, which takes in
        // the stack's middle even at the widest swing, about 2.2 out.
        end.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Down * 1.5f, Size = new Vector3(8, 4, 1) });
    }

    private void AddMasts(Spline spline)
    {
        // Rounds up so that no gap exceeds the spacing: a cable 60 long gets 3 spans of 20 and,
        // with one at both ends, 4 masts.
        var spans = (int)MathF.Ceiling(spline.Length / MastSpacing);
        for (var i = 0; i <= spans; i++)
        {
            var sample = spline.Evaluate((double)i / spans);
            var mast = spline.Owner.AddMesh("Mast", Mast.Value, Steel).Owner;
            // Dropping the slope keeps the post upright. On the left the direction is reversed,
            // which turns the mast half round and puts its post on the outer side.
            mast.Place(sample.Position, Quaternion.Looking(sample.Forward with { Y = 0 } * Side));
        }
    }
}
