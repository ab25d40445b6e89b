namespace Ringleader.Engine;

/// <summary>
/// Tweens, pauses and calls on one time line. A tween that is added is driven by the sequence alone: its own id, target and timing
/// no longer count, and it reads its start value when its turn comes.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private float _time;

    internal TweenSequence() : base(null, 0, Ease.Linear)
    {
    }

    internal override bool HasLostTarget => base.HasLostTarget || _steps.Exists(static step => step.Tween is { HasLostTarget: true });

    /// <summary>Plays a tween after all that came before.</summary>
    public TweenSequence Then(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays a tween together with the last thing added by a <c>Then</c>.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    /// <summary>Plays a tween from a given time of the sequence.</summary>
    public TweenSequence At(float seconds, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        Scheduler.Forget(tween);
        tween.IsInSequence = true;
        return Add(new Step(seconds + tween.Delay, (float)tween.TotalDuration, tween, null));
    }

    public TweenSequence ThenWait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public TweenSequence ThenCall(Action? callback)
    {
        _lastStart = Duration;
        return Add(new Step(Duration, 0, null, callback));
    }

    private protected override void Rewind() => PlayBackTo(-1);

    private protected override void Apply(float progress, long increments)
    {
        var time = Math.Clamp(progress, 0, 1) * Duration;
        if (time < _time)
            PlayBackTo(time);
        else
            PlayOnTo(time);
    }

    private TweenSequence Add(Step step)
    {
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1].Start > step.Start)
            index--;
        _steps.Insert(index, step);
        Duration = Math.Max(Duration, step.Start + step.Length);
        return this;
    }

    private void PlayOnTo(float time)
    {
        _time = time;
        foreach (var step in _steps)
        {
            if (!IsActive || step.Start > time + Tolerance)
                return;
            if (step.IsDone)
                continue;

            step.HasBegun = true;
            step.IsDone = step.Tween?.MoveTo(time - step.Start) ?? true;
            if (step.IsDone)
                (step.Callback ?? step.Tween?.Completed)?.Invoke();
        }
    }

    private void PlayBackTo(float time)
    {
        _time = time;
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            var step = _steps[i];
            if (!step.HasBegun || step.Start + step.Length < time)
                continue;

            step.IsDone = false;
            step.HasBegun = step.Start < time;
            step.Tween?.MoveTo(time - step.Start);
        }
    }

    private sealed record Step(float Start, float Length, Tween? Tween, Action? Callback)
    {
        public bool HasBegun { get; set; }
        public bool IsDone { get; set; }
    }
}
