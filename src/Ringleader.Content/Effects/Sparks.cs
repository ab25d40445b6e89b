/*
 * Makes the particle emitters that effects are mixed from. Each factory fills a new emitter with a
 * burst count, ranges of speed, size and lifetime, and one of the shared curves; Thrown does this
 * for the solid pieces. The extension methods change that same emitter and return it, so calls
 * chain and a later one wins over an earlier one on the same property. Curves, materials and
 * meshes are static and shared between emitters, so a change to one shows in every effect that
 * uses it.
 */
namespace Ringleader.Content;

/// <summary>
/// The kinds of particle that the game's effects are mixed from. Each gives a new emitter that bursts once when played, for the caller to
/// adjust and add to an object.
/// </summary>
public static class Sparks
{
    /// <summary>
    /// Keys pair a share of the lifetime with a factor on the size. At 0.6 of its life a particle
    /// still has 90 percent of its size, and it shrinks to nothing over the rest, so it needs no
    /// fade.
    /// </summary>
    private static readonly Curve ShrinkLate = new((0, 1), (0.6f, 0.9f), (1, 0));
    /// <summary>
    /// Full size comes at a fifth of the lifetime: a puff that lives 0.5 s is largest after 0.1 s.
    /// Ending at zero hides the moment of removal.
    /// </summary>
    private static readonly Curve SwellAndVanish = new((0, 0.3f), (0.2f, 1), (1, 0));
    /// <summary>
    /// Ends at full size, unlike the other two curves, so whatever uses it must disappear by other
    /// means; ShockWave pairs it with FadeLate.
    /// </summary>
    private static readonly Curve Widen = new((0, 0.15f), (0.35f, 0.75f), (1, 1));
    /// <summary>
    /// Alpha is still 1 at 0.4 of the lifetime, which is 0.14 s into a shock wave of 0.35 s, and
    /// reaches 0 just as the wave is widest.
    /// </summary>
    private static readonly Gradient FadeLate = new() { AlphaKeys = [(0.4f, 1), (1, 0)] };

    private static readonly Material Solid = new() { Emission = 0.6f };
    private static readonly Material Smoke = new() { Gloss = 0, Rim = 0, Emission = 0.4f };
    private static readonly Material Paper = Material.Flat(Color.White);
    private static readonly Material Dot = Material.Flat(Color.White, ParticleTextures.Disc);
    private static readonly Material Glow = Material.Flat(Color.White, ParticleTextures.Glow);
    private static readonly Material Circle = Material.Flat(Color.White, ParticleTextures.Ring);
    /// <summary>
    /// For waves that face the viewer. They burst in the middle of models, which would cut into the
    /// circle if it were not drawn on top. A wave on the ground uses Circle instead, so that what
    /// stands on it can cover it.
    /// </summary>
    private static readonly Material CircleOnTop =
        new() { Unlit = true, Blend = Blend.Transparent, Texture = ParticleTextures.Ring, AlwaysOnTop = true };
    private static readonly Material Twinkle = Material.Flat(Color.White, ParticleTextures.Sparkle);

    /// <summary>
    /// Built at first use and then kept, like the meshes below. The radius of 0.5 makes it one unit
    /// wide, so an emitter's Size is the width of the ball. Few sides keep it cheap when many are
    /// thrown at once.
    /// </summary>
    private static Mesh Ball => field ??= new MeshBuilder().Sphere(0.5f, sides: 8).Build();

    private static Mesh Chip => field ??= new MeshBuilder().Box(1, 0.7f, 0.6f).Build();

    private static Mesh Star => field ??= new MeshBuilder().Extrude(Outlines.Star(5, 0.6f, 0.3f), 0.2f).Build();

    private static Mesh Hoop => field ??= new MeshBuilder().Torus(0.4f, 0.12f, sides: 10, tubeSides: 4).Build();

    private static Mesh Coin => field ??= new MeshBuilder().Cylinder(0.5f, 0.16f, sides: 10).Build();

    /// <summary>Bits of something that broke.</summary>
    public static ParticleEmitter Chips(int count, float speed, float size = 0.2f) => Thrown(Chip, count, speed, size);

    /// <summary>
    /// The tint is only a default: a Tinted or InRainbow later in the chain replaces it.
    /// </summary>
    public static ParticleEmitter Stars(int count, float speed, float size = 0.35f) =>
        Thrown(Star, count, speed, size).Tinted(Palette.Coin);

    public static ParticleEmitter Hoops(int count, float speed, float size = 0.45f) => Thrown(Hoop, count, speed, size).InRainbow();

    /// <summary>
    /// The size is fixed at 0.45, which Thrown spreads from 0.315 to 0.54.
    /// </summary>
    public static ParticleEmitter Coins(int count, float speed) => Thrown(Coin, count, speed, 0.45f).Tinted(Palette.Coin);

    /// <summary>Balls of smoke that roll outwards over the ground.</summary>
    public static ParticleEmitter Puffs(int count, float speed, float size) => new()
    {
        Mesh = Ball,
        Material = Smoke,
        Burst = count,
        Shape = EmitterShape.Ring(size / 3, liftDegrees: 35),
        Speed = (speed * 0.6f, speed),
        Size = (size * 0.6f, size),
        Lifetime = (0.3f, 0.5f),
        Drag = 5,
        Gravity = -2,
        SizeOverLife = SwellAndVanish,
    };

    /// <summary>Glints that drift apart and hang in the air.</summary>
    public static ParticleEmitter Twinkles(int count, float speed, float size = 0.5f) => new()
    {
        Material = Twinkle,
        Burst = count,
        Shape = EmitterShape.Sphere(size / 2),
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.5f, size),
        Lifetime = (0.45f, 0.85f),
        Drag = 4,
        SizeOverLife = SwellAndVanish,
    };

    /// <summary>Quick lines that shoot out from the middle.</summary>
    public static ParticleEmitter Streaks(int count, float speed, float length = 0.7f) => new()
    {
        Material = Dot,
        Facing = ParticleFacing.Flight,
        Burst = count,
        Speed = (speed * 0.7f, speed),
        Size = (length * 0.7f, length),
        Proportions = new Vector3(0.2f, 1, 1),
        Lifetime = (0.2f, 0.35f),
        Drag = 5,
        SizeOverLife = ShrinkLate,
    };

    /// <summary>A circle that widens and fades: facing the viewer, or lying on the ground.</summary>
    public static ParticleEmitter ShockWave(float size, bool onGround = false) => new()
    {
        Material = onGround ? Circle : CircleOnTop,
        Facing = onGround ? ParticleFacing.Axis : ParticleFacing.Viewer,
        Burst = 1,
        Size = size,
        Lifetime = 0.35f,
        SizeOverLife = Widen,
        ColorOverLife = FadeLate,
    };

    /// <summary>
    /// The shortest of the kinds at 0.18 s. It reaches full size after a fifth of that, about 0.04
    /// s, and so reads as a blink.
    /// </summary>
    public static ParticleEmitter Flash(float size) =>
        new() { Material = Glow, Burst = 1, Size = size, Lifetime = 0.18f, SizeOverLife = SwellAndVanish };

    /// <summary>
    /// Paper shot upwards that flutters down. For a screen, give <paramref name="unit"/> the canvas units that stand for a
    /// metre.
    /// </summary>
    public static ParticleEmitter Confetti(int count, float unit = 1) => new()
    {
        Material = Paper,
        Facing = ParticleFacing.Tumbling,
        Burst = count,
        Palette = Palette.Layers,
        Shape = EmitterShape.Cone(35),
        Speed = (8 * unit, 24 * unit),
        Size = (0.22f * unit, 0.34f * unit),
        Proportions = new Vector3(1, 0.55f, 1),
        Spin = (240, 720),
        Lifetime = (2, 3.2f),
        Gravity = 7 * unit,
        Drag = 2.2f,
        SizeOverLife = ShrinkLate,
    };

    /// <summary>
    /// Sets StartColor and leaves Palette alone, so a tint that follows InRainbow does not take the
    /// rainbow away.
    /// </summary>
    public static ParticleEmitter Tinted(this ParticleEmitter emitter, Color color) => emitter.With(e => e.StartColor = color);

    /// <summary>
    /// White replaces a tint given earlier, such as the one that Stars starts with, so that the
    /// palette is not left combined with it.
    /// </summary>
    public static ParticleEmitter InRainbow(this ParticleEmitter emitter) =>
        emitter.With(e => (e.StartColor, e.Palette) = (Color.White, Palette.Layers));

    /// <summary>
    /// Replaces the shape outright and merges nothing: the radius, lift and offset that the factory
    /// chose are lost, and the new shape must bring its own.
    /// </summary>
    public static ParticleEmitter From(this ParticleEmitter emitter, EmitterShape shape) => emitter.With(e => e.Shape = shape);

    /// <summary>
    /// PooledEffects adds this delay to the lifetime when it works out how long an effect lasts, so
    /// a delayed emitter is not cut short.
    /// </summary>
    public static ParticleEmitter Delayed(this ParticleEmitter emitter, float seconds) => emitter.With(e => e.Delay = seconds);

    /// <summary>
    /// Changes the emitter in place and returns the same one, not a copy. That suits the fresh
    /// emitters that the factories give; one kept and adjusted twice would carry both changes.
    /// </summary>
    public static ParticleEmitter With(this ParticleEmitter emitter, Action<ParticleEmitter> adjust)
    {
        adjust(emitter);
        return emitter;
    }

    /// <summary>
    /// The common recipe for solid pieces that fly up, tumble and drop. The speed given is the
    /// highest, but the size given lies inside the range: Coins(9, 10) fly at 5.5 to 10 and measure
    /// 0.315 to 0.54. The cone's radius grows with the size, so that large pieces do not all start
    /// inside one another.
    /// </summary>
    private static ParticleEmitter Thrown(Mesh mesh, int count, float speed, float size) => new()
    {
        Mesh = mesh,
        Material = Solid,
        Facing = ParticleFacing.Tumbling,
        Burst = count,
        Shape = EmitterShape.Cone(80, radius: size),
        Speed = (speed * 0.55f, speed),
        Size = (size * 0.7f, size * 1.2f),
        Spin = (200, 600),
        Lifetime = (0.45f, 0.8f),
        Gravity = 20,
        Drag = 1,
        SizeOverLife = ShrinkLate,
    };
}
