namespace Ringleader.Engine;

/// <summary>
/// A change spread over time. It runs from the next tween update and is set up, before that, through <see cref="TweenSettings"/>.
/// A tween is never reused, so a reference to one that has ended stays safe to hold and to call.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    /// <summary>Sums of frame steps fall a hair short of round times; without this a tween would last one frame too long.</summary>
    private protected const double Tolerance = 1e-5;

    private double _position;
    private long _cycle;
    private float _waited;
    private bool _hasStarted;

    private protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        Ease = ease;
        Scheduler = World.Current.System<TweenScheduler>();
        Scheduler.Add(this);
    }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    bool IWaitable.IsDone => !IsActive;

    internal TweenScheduler Scheduler { get; }
    internal object? Target { get; set; }
    internal object? Id { get; set; }
    internal bool IsInSequence { get; set; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }
    internal TweenTiming Timing { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsRelative { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }

    internal double TotalDuration => Loops == Forever ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Skips the delay and jumps to the given time since the start.</summary>
    public void GoTo(float seconds)
    {
        _waited = Delay;
        if (IsActive)
            PlayTo(seconds);
    }

    /// <summary>Ends the tween where it stands or, when asked, at its end and with its completion. An endless tween has no end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && Loops != Forever && !HasLostTarget)
            PlayTo(TotalDuration);
        else
            End(completed: false);
    }

    /// <summary>Ends the tween as <see cref="Kill"/> does, but runs none of its callbacks, not even those of a completion.</summary>
    public void KillQuietly(bool complete = false)
    {
        Started = Completed = Ended = null;
        Kill(complete);
    }

    /// <summary>For a routine to yield: it resumes when the tween has completed or been killed.</summary>
    public Wait WaitForEnd() => Wait.For(this);

    internal void Advance(float step)
    {
        if (HasLostTarget)
        {
            Abandon();
            return;
        }

        if (IsPaused)
            return;

        var waiting = Math.Min(step, Delay - _waited);
        _waited += waiting;
        if (_waited + Tolerance >= Delay)
            PlayTo(_position + step - waiting);
    }

    /// <summary>Ends the tween without any callback.</summary>
    internal void Abandon()
    {
        Ended = null;
        End(completed: false);
    }

    /// <summary>Shows the state at a time since the start, forwards or backwards, and tells whether that is the end.</summary>
    internal bool MoveTo(double position)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Started?.Invoke();
            if (!IsActive)
                return false;
            Begin();
        }

        var isAtEnd = position + Tolerance >= TotalDuration;
        _position = isAtEnd ? TotalDuration : Math.Max(position, 0);
        var cycle = isAtEnd ? Loops - 1 : Duration > 0 ? (long)(_position / Duration) : 0;
        while (IsActive && _cycle < cycle)
        {
            Show(1);
            _cycle++;
            if (LoopStyle != LoopStyle.Yoyo)
                Rewind();
        }

        if (!IsActive)
            return false;

        _cycle = cycle;
        Show(isAtEnd || Duration == 0 ? 1 : (float)(_position / Duration - cycle));
        return isAtEnd;
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Prepares for another loop from the start.</summary>
    private protected virtual void Rewind()
    {
    }

    /// <param name="progress">The eased share of one loop; it may lie outside 0..1.</param>
    /// <param name="increments">How many whole changes an incremental tween has added so far.</param>
    private protected abstract void Apply(float progress, long increments);

    private void Show(float share)
    {
        if (LoopStyle == LoopStyle.Yoyo && _cycle % 2 == 1)
            share = 1 - share;
        Apply(Ease.Evaluate(share), LoopStyle == LoopStyle.Incremental ? _cycle : 0);
    }

    private void PlayTo(double position)
    {
        if (MoveTo(position))
            End(completed: true);
    }

    private void End(bool completed)
    {
        if (!IsActive)
            return;

        IsActive = false;
        Scheduler.Forget(this);
        if (completed)
            Completed?.Invoke();
        Ended?.Invoke();
    }
}
