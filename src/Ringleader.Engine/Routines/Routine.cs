/*
 * Drives nested step enumerators as one routine. Advance runs steps until one yields a wait, and
 * Resume, called once IsDueAt agrees, tests that wait and advances again when it is over. The
 * constructor links the routine into its owner's chain and Stop unlinks it, so the chain holds
 * just the unfinished ones.
 */
namespace Ringleader.Engine;

/// <summary>A running routine of a component.</summary>
public sealed class Routine : IWaitable
{
    /// <summary>Keeps a wait of a whole number of frames from running one frame over through rounding.</summary>
    private const double Tolerance = 1e-5;

    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _outerSteps;
    private Wait _wait;
    private double _secondsLeft;
    private int _waitingSinceFrame;
    private Routine? _nextOfOwner;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _nextOfOwner = owner.FirstRoutine;
        owner.FirstRoutine = this;
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        if (Owner.FirstRoutine == this)
            Owner.FirstRoutine = _nextOfOwner;

        for (var other = Owner.FirstRoutine; other is not null; other = other._nextOfOwner)
        {
            if (other._nextOfOwner == this)
                other._nextOfOwner = _nextOfOwner;
        }
    }

    /// <summary>
    /// A Frame wait cannot end in the frame that set it, while an EndOfFrame wait can. While the
    /// owner dozes Resume is not called, so the remaining seconds stand still.
    /// </summary>
    internal bool IsDueAt(ResumePoint point) =>
        !IsDone && _wait.Point == point && !(point == ResumePoint.Frame && _waitingSinceFrame == Time.Frame) && !Owner.IsDozing;

    /// <summary>Advances if the wait is over.</summary>
    internal void Resume()
    {
        _secondsLeft -= _wait.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        // A null subject falls to the last arm: For(null) has zero seconds and ends at the next
        // resume. Seconds(0.5) with deltas of 0.25 goes 0.5, 0.25, 0 and ends at the second.
        var isOver = _wait.Subject switch
        {
            IWaitable waitable => waitable.IsDone,
            Func<bool> condition => condition(),
            _ => _secondsLeft <= Tolerance,
        };
        if (isOver)
            Advance();
    }

    internal void Advance()
    {
        // Loops so that inner steps start, and outer steps go on after them, without losing a
        // frame.
        while (!IsDone)
        {
            if (!_steps.MoveNext())
            {
                if (_outerSteps is { Count: > 0 })
                    _steps = _outerSteps.Pop();
                else
                    Stop();
            }
            else if (_steps.Current.Subject is IEnumerator<Wait> inner)
            {
                (_outerSteps ??= []).Push(_steps);
                _steps = inner;
            }
            else
            {
                _wait = _steps.Current;
                _secondsLeft = _wait.Duration;
                _waitingSinceFrame = Time.Frame;
                return;
            }
        }
    }
}
