namespace Ringleader.Content;

/// <summary>Two toothed jaws at head height, which slide through their posts to leave an opening. The body runs under them.</summary>
internal static class NarrowGapObject
{
    private const int FewestLayers = 20;
    private const int MostLayers = 60;

    // Each is the diameter of a stack of that many layers, and room to steer.
    private const float NarrowestOpening = 2.1f;
    private const float WidestOpening = 3.2f;

    private const float JawLength = 5.2f;
    private const float JawHeight = 1.3f;
    private const float JawDepth = 0.4f;
    private const float JawMiddle = 2.05f;
    private const float ToothLength = 0.35f;

    /// <summary>The right jaw, with the tips of its teeth at the origin.</summary>
    private static readonly Mesh Jaw = new MeshBuilder()
        .Paint(Palette.Bad).Box(JawLength - ToothLength, JawHeight, JawDepth, 0.1f).At((JawLength + ToothLength) / 2, 0, 0)
        .Paint(Color.White).Add(Props.HazardStripes(JawLength - 1, 0.5f)).At((JawLength + ToothLength) / 2, 0, -JawDepth / 2 - 0.01f)
        .Paint(Props.Steel).Cone(0.2f, ToothLength, sides: 8).Turned(0, 0, 90).At(ToothLength / 2, -0.42f, 0)
        .Repeated(3, Vector3.Up * 0.42f)
        .Build();

    private static readonly Mesh Posts = new MeshBuilder()
        .Paint(Props.DarkSteel).Box(0.5f, 3.6f, 0.8f, 0.14f).At(RoadPlan.MainHalfWidth + 0.2f, 1.3f, 0).Mirrored()
        .Build();

    private static readonly Mesh Arrows = new MeshBuilder()
        .Paint(Palette.Good).Chevron(1.2f).At(0, 0, -3).Repeated(3, Vector3.Forward * 1.1f)
        .Build();

    public static Template Template { get; } = new("Gap", gap =>
    {
        gap.AddMesh("Posts", Posts, Props.Glossy);
        var opening = gap.AddChild("Opening");
        opening.AddRoadMark("Arrows", Arrows);
        var (left, right) = (opening.AddMesh("Left jaw", Jaw, Props.Glossy).Owner, opening.AddMesh("Right jaw", Jaw, Props.Glossy).Owner);
        left.LocalEuler = Vector3.Forward * 180;

        gap.Add(new RigidBody { IsKinematic = true });
        opening.Add(new Crash(gap.AddChild("Shavings").Add(Sparks.Chips(16, 9).InRainbow()), Tags.PlayerHead));
        var rule = gap.Add(new Obs_Gap
        {
            MinPassWidth = FewestLayers,
            MaxPassWidth = MostLayers,
            MaxGapPos = 1.7f,
            m_GapBone = opening,
            m_ColL = opening.Add(Side()),
            m_ColR = opening.Add(Side()),
            m_WidthToBlend = new Curve((FewestLayers, Deformation.FullWeight), (MostLayers, 0)),
            m_WidthToOffset = new Curve(
                (FewestLayers, -(NarrowestOpening + JawLength) / 2), (MostLayers, -(WidestOpening + JawLength) / 2)),
            m_Box = opening.Add(new Deformation(narrowing =>
            {
                var edge = Maths.Lerp(WidestOpening, NarrowestOpening, narrowing) / 2;
                (left.LocalPosition, right.LocalPosition) = (new Vector3(-edge, JawMiddle, 0), new Vector3(edge, JawMiddle, 0));
            })),
        });

        // The zone begins later than the head reaches the jaws, which keeps a scrape to a few physics steps.
        var zone = gap.AddChild("Zone", Vector3.Back * 0.3f);
        zone.Add(Props.StandingBox(2 * RoadPlan.MainHalfWidth, 3, 0.2f, trigger: true));
        zone.Add(new Gap_Trigger { GapParent = rule });
    });

    private static BoxCollider Side() => new() { Center = Vector3.Up * JawMiddle, Size = new Vector3(JawLength, JawHeight, JawDepth) };
}
