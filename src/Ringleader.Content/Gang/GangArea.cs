/*
 * Sets up the recruiting spot: the stand, the arch, and a pad and a progress node for each
 * recruit. Build places the stand on the road's spline and hangs the rest from it, with the
 * progress bar a child of the banner, so both shrink together when BannerShrink runs. Pads and
 * nodes share one x per recruit, in metres on the ground and in canvas units on the bar.
 */
namespace Ringleader.Content;

/// <summary>What stands on the road where the gang waits: a pad for each member, and an arch that carries the progress bar.</summary>
internal static class GangArea
{
    private const float ArchBehindMembers = 1.6f;
    private const float ArchHalfWidth = 4.2f;
    private const float BarHeight = 4.35f;
    private const float UnitsPerMetre = 100;
    private const float NodeHeight = 78;

    private static Mesh Posts => field ??= new MeshBuilder()
        .Paint(Color.White).Cylinder(0.15f, BarHeight, sides: 8).At(ArchHalfWidth, BarHeight / 2, 0).Mirrored()
        .Paint(Palette.Violet).Cylinder(0.17f, 0.35f, sides: 8).At(ArchHalfWidth, 0.9f, 0).Repeated(4, Vector3.Up * 0.75f).Mirrored()
        .Dome(0.38f, sides: 10).At(ArchHalfWidth, 0.1f, 0).Mirrored()
        .Paint(Palette.Coin).Sphere(0.26f, sides: 10).At(ArchHalfWidth, BarHeight, 0).Mirrored()
        .Build();

    /// <summary>
    /// Apart from the posts, because the banner is scaled away while they stay standing.
    /// </summary>
    private static Mesh Banner => field ??= new MeshBuilder()
        .Paint(Palette.Card).Box(ArchHalfWidth * 2 - 0.3f, 1.2f, 0.3f, 0.15f).At(0, BarHeight, 0)
        .Paint(Palette.Coin).Extrude(Outlines.Star(5, 0.48f, 0.25f), 0.2f, 0.05f).At(ArchHalfWidth - 0.35f, BarHeight + 0.95f, 0).Mirrored()
        .Build();

    /// <summary>
    /// The ring is left white and the middle is grey, so one colour override gives two shades. The
    /// middle is also thicker, 0.06 against 0.04, or the wider disc would hide it.
    /// </summary>
    private static Mesh Pad => field ??= new MeshBuilder()
        .Cylinder(0.66f, 0.04f, sides: 20).Paint(Color.Hex(0xC8C8C8)).Cylinder(0.48f, 0.06f, sides: 20).Build();

    public static void Build(RoadSite road)
    {
        var stand = road.Place("Gang Stand", road.Spline.Length * (float)GangController.k_WaitingPercent);
        var spacing = GameConfig.Instance.Gang.GetIdleSpacing(Recruit.Row.Count);
        var banner = stand.AddMesh("Arch", Posts, Props.Glossy, Vector3.Forward * ArchBehindMembers)
            .Owner.AddMesh("Banner", Banner, Props.Glossy).Owner;
        stand.Add(new BannerShrink(banner));
        // The banner is 0.3 deep, so its near face is at z = -0.15, and the canvas hangs 0.02 in
        // front of it.
        var bar = banner.AddChild("Progress Bar", new Vector3(0, BarHeight, -0.17f)).AddWorldCanvas(UnitsPerMetre);
        bar.AddLabel("Heading", "RECRUIT YOUR GANG", 58, width: 640).At(0, 100);
        foreach (var (index, recruit) in Recruit.Row.Index())
        {
            // Centres the row on the stand: of five recruits, the first would be at -2 spacings,
            // the third at 0 and the last at 2.
            var x = spacing * (index - (Recruit.Row.Count - 1) / 2f);
            stand.AddRoadMark("Pad", Pad, Vector3.Right * x).ColorOverride = recruit.Design.Color.Lighter(0.2f);
            // The 0.1 taken off the width leaves a gap of 10 units: at a spacing of 1.2, nodes 110
            // wide stand 120 apart.
            AddNode(bar, (spacing - 0.1f) * UnitsPerMetre, recruit.Design.Color).At(x * UnitsPerMetre, 0);
        }

        bar.Owner.Add(new GangProgressBar { m_LayersTarget = stand });
    }

    /// <summary>
    /// The node starts with no fill, an empty label and a hidden checkmark, all handed to the
    /// component.
    /// </summary>
    private static GangProgressBarNode AddNode(Canvas bar, float width, Color color)
    {
        var track = bar.AddPanel("Node", width, NodeHeight, Palette.Ink, radius: 24);
        var fill = track.AddImage("Fill", Shapes.Bar, color: color).Stretched(6);
        fill.FillAmount = 0;
        return track.Owner.Add(new GangProgressBarNode
        {
            m_FillImage = fill,
            m_Text = track.AddLabel("Layers", "", 54, width),
            m_Checkmark = track.AddIcon("Checkmark", Icons.Check, 68).Hidden().PoppingIn().Owner,
        });
    }
}
