namespace Ringleader.Engine;

/// <summary>Poses the objects under it by the states of a graph. While it is disabled it leaves them alone and its clock stands.</summary>
public sealed class MotionPlayer(MotionGraph graph) : Component
{
    /// <summary>The length of the fade into a state that a trigger or the end of a clip leads to.</summary>
    private const float OwnFadeSeconds = 0.14f;

    private readonly Dictionary<string, float> _parameters = [];
    private MotionState _state = graph.States[0];
    private Skeleton? _skeleton;
    private string? _trigger;
    private float _seconds;
    private float _fadeSeconds;
    private float _fadeElapsed;

    public event Action<string>? EventReached;

    public string State => _state.Name;

    private Skeleton Skeleton => _skeleton ??= new Skeleton(Owner, graph);

    public float GetParameter(string name) => _parameters.GetValueOrDefault(name);

    public void SetParameter(string name, float value) => _parameters[name] = value;

    /// <summary>Takes effect when the frame's animation runs, and so overrules a state asked for in the same frame.</summary>
    public void Trigger(string name) => _trigger = name;

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state) => Enter(graph[state], 0);

    /// <summary>Fades to the start of a state over a share of that state's length. A loop that is playing already just goes on.</summary>
    public void CrossFade(string state, float share)
    {
        var next = graph[state];
        if (!ReferenceEquals(next, _state) || !next.Clip.Loops)
            Enter(next, share * LeadingClip(next).Seconds);
    }

    /// <summary>Moves the clock on and poses the bones. The engine does this every frame; call it to pose a figure for a still.</summary>
    public void Advance(float seconds)
    {
        TakeTrigger();
        var (state, before) = (_state, _seconds);
        var pace = state.SpeedParameter is { } parameter ? _parameters.GetValueOrDefault(parameter, 1) : 1;
        _seconds += seconds * pace;
        _fadeElapsed += seconds;
        var after = _seconds;

        if (!IsDozing)
            Pose();
        if (state.Next is { } next && after >= state.Clip.Seconds)
            Enter(graph[next], OwnFadeSeconds);

        RaiseEvents(state, before, after);
    }

    protected internal override void OnCreated() => _skeleton = Skeleton;

    protected internal override void OnEnabled() => World.Current.System<MotionSystem>().Players.Add(this);

    protected internal override void OnDisabled() => World.Current.System<MotionSystem>().Players.Remove(this);

    private void Enter(MotionState state, float fadeSeconds)
    {
        (_state, _seconds, _fadeSeconds, _fadeElapsed) = (state, 0, fadeSeconds, 0);
        _skeleton?.Poses.CopyTo(_skeleton.FadeStart, 0);
        if (_skeleton is null)
            _fadeSeconds = 0;
    }

    private void TakeTrigger()
    {
        if (_trigger is null)
            return;

        foreach (var state in graph.States)
        {
            if (state.Trigger == _trigger && (state.When is not { } when || GetParameter(when.Parameter) == when.Value))
            {
                Enter(state, OwnFadeSeconds);
                break;
            }
        }

        _trigger = null;
    }

    private void Pose()
    {
        var poses = Skeleton.Poses;
        var mix = MixOf(_state);
        var first = mix < 1 ? _state.Clip : _state.Mix!.Value.Clip;
        graph.Sample(first, Plays(_state, first, _seconds), poses);
        if (mix is > 0 and < 1)
        {
            var second = _state.Mix!.Value.Clip;
            Span<BonePose> mixed = stackalloc BonePose[poses.Length];
            graph.Sample(second, Plays(_state, second, _seconds), mixed);
            Blend(poses, mixed, mix);
        }

        if (_fadeElapsed < _fadeSeconds)
            Blend(poses, Skeleton.FadeStart, Maths.SmoothStep(1, 0, _fadeElapsed / _fadeSeconds));

        Skeleton.Show();
    }

    private void RaiseEvents(MotionState state, float before, float after)
    {
        var clip = LeadingClip(state);
        var (from, to) = (Plays(state, clip, before), Plays(state, clip, after));
        foreach (var (at, name) in clip.Events)
        {
            if (clip.Loops ? MathF.Floor(to - at) > MathF.Floor(from - at) : from < at && at <= to)
                EventReached?.Invoke(name);
        }
    }

    private static void Blend(Span<BonePose> poses, ReadOnlySpan<BonePose> others, float share)
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = BonePose.Lerp(poses[i], others[i], share);
    }

    /// <summary>A parameter that eases toward an end never quite gets there, and a mix costs twice as much as one clip.</summary>
    private float MixOf(MotionState state) => state.Mix is { } mix ? Maths.InverseLerp(0.002f, 0.998f, GetParameter(mix.Parameter)) : 0;

    private MotionClip LeadingClip(MotionState state) => MixOf(state) > 0.5f ? state.Mix!.Value.Clip : state.Clip;

    /// <summary>How many times over the clip has played.</summary>
    private float Plays(MotionState state, MotionClip clip, float seconds) =>
        seconds / clip.Seconds + (clip.Loops && state.OffsetParameter is { } offset ? GetParameter(offset) : 0);
}
