/*
 * Runs a step in the physics phase and smooths the bodies in the animation phase, with one touch
 * list passed through the whole step.
 */
namespace Ringleader.Engine;

/// <summary>Each physics step finds what touches, moves the loose bodies, and then reports the touches.</summary>
public sealed class Physics : WorldSystem
{
    private readonly List<Touch> _touches = [];
    private readonly TouchReporter _reporter = new();

    /// <summary>
    /// Property initializers run before this body, so Layers already exists here.
    /// </summary>
    public Physics() => Colliders = new ColliderSet(Layers);

    public static Physics Current => World.Current.System<Physics>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public LayerTable Layers { get; } = new();

    internal ColliderSet Colliders { get; }

    internal BodySet Bodies { get; } = new();

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Physics)
            Step();
        else if (phase == FramePhase.Animation)
            Bodies.Smooth(Time.PhysicsProgress);
    }

    protected internal override void End() => Bodies.Dispose();

    private void Step()
    {
        Bodies.BeforeStep();
        // Bodies.Step and the reporter both take the list handed over here, so this call must come
        // before them.
        Colliders.FindTouches(_touches);
        Bodies.Step(_touches, Gravity, Time.PhysicsStep);
        _reporter.Report(_touches);
    }
}
