/*
 * Builds the look, trigger and Gates component of a gate at a requested width. What folds away
 * once passed hangs under the Look child, while sparkles and trigger sit on the gate itself. Build
 * leaves the operation and value unset and the signs empty; GateRule.Build supplies the rule
 * afterwards.
 */
namespace Ringleader.Content;

/// <summary>A glowing panel between two posts. The panel takes the gate's colour and fades when it is taken.</summary>
internal static class GateObject
{
    /// <summary>Two of them fill a main road.</summary>
    public const float Width = RoadPlan.MainHalfWidth;

    public static readonly Material FrameMaterial = new(Props.Steel);

    public static readonly Template Single = new("Gate", gate => Build(gate, Width));

    private const float Height = 3.3f;
    private const float PostRadius = 0.11f;
    private const float HeaderHeight = 0.72f;

    // About the runner's half width, so that of two neighbours it takes the one that its middle is in.
    private const float TriggerInset = 0.33f;

    /// <summary>
    /// Modelled at the standard width; Build stretches it sideways for others.
    /// </summary>
    private static readonly Mesh Frame = new MeshBuilder()
        .Capsule(PostRadius, Height + 0.3f, sides: 8).At(Width / 2 - PostRadius, Height / 2, 0).Mirrored()
        .Cone(0.24f, 0.22f, 0.14f, sides: 8).At(Width / 2 - PostRadius, 0.11f, 0).Mirrored()
        .Build();

    private static readonly Sprite Panel = new(200, 174, canvas =>
    {
        var pane = Painting.RoundBox(0, 0, 200, 174, 9);
        canvas.Shade(pane, new Vector2(0, 174), new Vector2(0, 30), Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.34f));
        canvas.Stroke(Painting.RoundBox(4, 4, 192, 166, 7), Color.White, 8);
        // The solid strip matches HeaderHeight: 38 of 174 canvas units on a panel 3.3 high is
        // about 0.72. Change one and the header text no longer sits in its strip.
        canvas.Fill(Painting.RoundBox(0, 0, 200, 38, 9), Color.White);
        canvas.Fill("M0 34h200v6H0z", Color.White.Darker(0.18f));
    });

    public static Gates Build(SceneObject gate, float width, bool shootable = true)
    {
        // Leaves out both posts, each two radii thick: a gate 4 wide gets a pane of 3.56.
        var paneWidth = width - 4 * PostRadius;
        var look = OncePassed.AddFolding(gate);
        // Only x is scaled, so the posts reach the new edges but grow thicker or thinner with the
        // width.
        look.AddMesh("Frame", Frame, FrameMaterial).Owner.LocalScale = new Vector3(width / Width, 1, 1);
        look.AddChild("Panel", Vector3.Up * (Height / 2)).Add(new Image { Sprite = Panel, Size = new Vector2(paneWidth, Height) });
        gate.AddChild("Sparkles", Vector3.Up).Add(Sparks.Twinkles(0, 0.6f, 0.3f)
            .From(EmitterShape.Box(new Vector3(paneWidth, 1.6f, 0.2f), Vector3.Up))
            .With(sparkles => (sparkles.Rate, sparkles.Loops, sparkles.PlayOnEnable) = (5, true, true)));
        // The inset comes off both sides, which makes the trigger 0.66 narrower than the gate.
        gate.Add(Props.StandingBox(width - 2 * TriggerInset, Height, 0.3f, trigger: true));

        return gate.Add(new Gates
        {
            m_Shootable = shootable,
            m_HeaderText = look.AddSign("Header", "", 0.5f, new Vector3(0, Height - HeaderHeight / 2, -0.03f), paneWidth - 0.3f),
            m_ValueText = look.AddSign("Value", "", 1.55f, new Vector3(0, (Height - HeaderHeight) / 2, -0.03f), paneWidth - 0.4f),
        });
    }
}
