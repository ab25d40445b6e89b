namespace Ringleader.Engine;

/// <summary>The game's clock. Every frame lasts <see cref="FrameLength"/> of real time, whatever the machine does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float DefaultPhysicsStep = 0.02f;
    public const float DefaultMaxDelta = 1f / 3;

    /// <summary>Bounds a frame's work when the step has been made much shorter than the time scale calls for.</summary>
    private const int MaxPhysicsStepsPerFrame = 8;

    private static double _now;
    private static double _physicsDebt;
    private static float _frameDelta;

    /// <summary>The scaled length of this frame or, during a physics step, of that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static float UnscaledDelta => FrameLength;

    /// <summary>Scaled seconds since the world began.</summary>
    public static float Now => (float)_now;

    /// <summary>Real seconds of play since the world began.</summary>
    public static float UnscaledNow => (float)((double)Frame / FramesPerSecond);

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>A change takes effect with the next frame.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>The most scaled time that one frame may cover.</summary>
    public static float MaxDelta { get; set; } = DefaultMaxDelta;

    /// <summary>How many pictures a second the host should show. The game's frames keep their pace regardless.</summary>
    public static int TargetPictureRate { get; set; } = FramesPerSecond;

    /// <summary>How much of the next physics step has already passed, from 0 to 1.</summary>
    internal static float PhysicsProgress => PhysicsStep > 0 ? Maths.Clamp01((float)_physicsDebt / PhysicsStep) : 1;

    internal static void Restart()
    {
        (_now, _physicsDebt, _frameDelta, Frame, InPhysicsStep) = (0, 0, FrameLength, 0, false);
        (Scale, PhysicsStep, MaxDelta, TargetPictureRate) = (1, DefaultPhysicsStep, DefaultMaxDelta, FramesPerSecond);
    }

    internal static void BeginFrame()
    {
        Frame++;
        _frameDelta = MathF.Min(FrameLength * Scale, MathF.Max(MaxDelta, FrameLength));
        _now += _frameDelta;
        _physicsDebt = Math.Min(_physicsDebt + _frameDelta, (double)PhysicsStep * MaxPhysicsStepsPerFrame);
    }

    internal static bool TakePhysicsStep()
    {
        if (PhysicsStep <= 0 || _frameDelta <= 0 || _physicsDebt < PhysicsStep)
            return false;

        _physicsDebt -= PhysicsStep;
        return true;
    }
}
