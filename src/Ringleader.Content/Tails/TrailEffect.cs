/*
 * Builds a tail from two optional ingredients, ribbons from Stripes and particles from Mote, for
 * three uses. Worn, the ribbons are trails left by movement; on the stage, where the figure stays
 * in place, they are lines with set offsets and the particles stream by themselves. The picture is
 * a single static mesh along a curve. PlacedStripes, Paint and AddMotes are shared, so that the
 * forms agree in colour, layout and models.
 */
namespace Ringleader.Content;

/// <summary>A tail of coloured ribbons side by side, of small models that are left behind, or of both.</summary>
internal sealed class TrailEffect(string name) : TailSkin(name)
{
    private const float HipHeight = 0.7f;
    private const float StageLength = 2.3f;

    /// <summary>
    /// Width along the ribbon, as a share of StripeWidth.
    /// </summary>
    private static readonly Curve Taper = new((0, 0.55f), (0.25f, 1), (1, 0.7f));
    private static readonly Curve SwellAndShrink = new((0, 0.3f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    public IReadOnlyList<Color> Stripes { get; init; } = [];
    public float StripeWidth { get; init; } = 0.16f;

    /// <summary>From the middle of one stripe to the next.</summary>
    public float StripeSpacing { get; init; } = 0.16f;

    /// <summary>The model of what is left behind, about 1 across.</summary>
    public Func<MeshBuilder>? Mote { get; init; }

    /// <summary>
    /// Needs at least one colour whenever Mote is set, because BuildSwoosh takes an index modulo
    /// the count.
    /// </summary>
    public IReadOnlyList<Color> MoteColors { get; init; } = [];
    public float MoteSize { get; init; } = 0.35f;
    public float MotesPerSecond { get; init; } = 26;
    public float MoteGravity { get; init; }
    public float MoteSpin { get; init; }
    public Material MoteMaterial { get; init; } = new() { Emission = 0.5f };

    public override Sprite Picture => field ??= Sprite.OfModel(new("Trail", root => root.AddMesh("Swoosh", BuildSwoosh())), Vector3.Zero);

    /// <summary>
    /// Stays null without a Mote, and that null is what turns the particles off in AddMotes and
    /// BuildSwoosh.
    /// </summary>
    private Mesh? MoteMesh => field ??= Mote?.Invoke().Build();

    public override void BuildOnStage(SceneObject root, Vector3 stagePosition)
    {
        foreach (var (color, x) in PlacedStripes())
        {
            // Stacked rather than side by side, since the stage shows the trail from the side.
            var stripe = root.AddChild("Stripe");
            // The ribbon's flat side faces sideways here, towards the stage's view; worn ribbons
            // face up instead.
            Paint(stripe.Add<Line>(), color, Vector3.Right);
            stripe.Add(new ShopPreviewLineRendererPositioner
            {
                m_StartPositionOffset = new Vector3(0, -x * 0.6f, -0.1f),
                m_PositionOffset = stagePosition + new Vector3(0, HipHeight + 0.2f - x * 0.75f, -StageLength),
            });
        }

        // An effect of ribbons only ends here, leaving the Motes child empty.
        if (AddMotes(root.AddChild("Motes"), speed: 3.2f) is not { } motes)
            return;

        (motes.PlayOnEnable, motes.Rate) = (true, MotesPerSecond * 0.6f);
        // Goes on the Motes child, so only the emitter is held to the world's axes and not the
        // whole tail.
        motes.Owner.Add<Unturned>();
    }

    protected override void BuildWorn(SceneObject root)
    {
        // The stripes and the emitter hang from this one point, slightly behind the body at hip
        // height.
        var hips = root.AddChild("Hips", new Vector3(0, HipHeight, -0.1f));
        foreach (var (color, x) in PlacedStripes())
        {
            var stripe = hips.AddChild("Stripe", Vector3.Right * x);
            // Added disabled, so a trail draws nothing until it is enabled.
            Paint(stripe.Add(new Trail { Enabled = false, Lifetime = 0.38f, Spacing = 0.3f }), color, Vector3.Up);
        }

        AddMotes(hips, speed: 1.5f);
        root.Add<TrailVFXSkinHandler>();
        root.Add<TailSkinActivator>();
    }

    /// <summary>
    /// Centres the stripes on 0: three at a spacing of 0.16 give -0.16, 0 and 0.16, two at 0.36
    /// give -0.18 and 0.18, and a single one gives 0.
    /// </summary>
    private IEnumerable<(Color Color, float X)> PlacedStripes() =>
        Stripes.Select((color, i) => (color, (i - (Stripes.Count - 1) / 2f) * StripeSpacing));

    private void Paint(Ribbon ribbon, Color color, Vector3 facing)
    {
        (ribbon.Width, ribbon.WidthAlong, ribbon.Normal) = (StripeWidth, Taper, facing);
        // Starts partly clear, is solid at 15% of the length and fades to nothing at the end, so
        // the ribbon has no hard edge.
        ribbon.Gradient = new Gradient(color) { AlphaKeys = [(0, 0.6f), (0.15f, 1), (0.6f, 0.85f), (1, 0)] };
    }

    /// <summary>
    /// Returns null when there is no model. PlayOnEnable is left unset, and the stage sets it for
    /// itself.
    /// </summary>
    private ParticleEmitter? AddMotes(SceneObject parent, float speed) => MoteMesh is null ? null : parent.Add(new ParticleEmitter
    {
        Loops = true,
        Rate = MotesPerSecond,
        Mesh = MoteMesh,
        Material = MoteMaterial,
        Palette = MoteColors,
        Facing = ParticleFacing.Tumbling,
        Shape = EmitterShape.Cone(16, radius: 0.2f) with { Axis = Vector3.Back },
        Speed = (speed * 0.7f, speed),
        Size = (MoteSize * 0.55f, MoteSize),
        Spin = (MoteSpin / 2, MoteSpin),
        Lifetime = (0.55f, 0.8f),
        Gravity = MoteGravity,
        SizeOverLife = SwellAndShrink,
    });

    /// <summary>The effect frozen along a rising curve, from the same colours and models.</summary>
    private Mesh BuildSwoosh()
    {
        const int Steps = 14, Motes = 7;
        var swoosh = new MeshBuilder();
        foreach (var (color, x) in PlacedStripes())
        {
            Vector3[] path = [.. Enumerable.Range(0, Steps + 1).Select(step => Curve((float)step / Steps, x))];
            swoosh.Paint(color).Tube(path, t => StripeWidth * (0.3f + 0.3f * t));
        }

        // Without a model the loop does not run, so MoteColors may then be empty.
        for (var i = 0; MoteMesh is not null && i < Motes; i++)
        {
            // Takes the middle of each seventh, from 0.07 to 0.93, which keeps motes off the ends
            // of the swoosh.
            var t = (i + 0.5f) / Motes;
            var side = i % 2 == 0 ? 0.22f : -0.26f;
            // Motes grow along the curve from about 0.7 to 1.8 times MoteSize. The tilt steps
            // through -20, 5, -10, 15, 0, -15 and 10 degrees, so that neighbours differ.
            swoosh.Paint(MoteColors[i % MoteColors.Count]).Add(MoteMesh).Scaled(MoteSize * (0.6f + 1.3f * t))
                .Turned(0, 15, i * 25 % 40 - 20)
                .At(Curve(t, side) + Vector3.Back * 0.4f);
        }

        return swoosh.Build();

        // Runs from (0, 0) to (1.7, 1.1) with a slight wave. The offset aside moves a point
        // roughly at right angles to that line, which keeps stripes parallel.
        static Vector3 Curve(float t, float aside) =>
            new(1.7f * t + aside * 0.55f, 1.1f * t - 0.16f * MathF.Sin(t * MathF.Tau) - aside * 0.95f, 0);
    }

    /// <summary>Keeps the motes streaming along the ribbons, however the dancer turns.</summary>
    private sealed class Unturned : Component
    {
        /// <summary>
        /// Set again every frame, since the parent's turning would otherwise carry the emitter
        /// round.
        /// </summary>
        protected override void OnFrame() => Owner.Rotation = Quaternion.Identity;
    }
}
