/*
 * Holds the world's tweens in a list and also by key, and advances them in three frame phases, one
 * for each TweenTiming. Add indexes a tween under its target, and Rekey brings in an id. Tweens
 * that end or join a sequence stay in the list until the Cameras phase sweeps them out, so loops
 * elsewhere may keep their indices while callbacks add or kill tweens.
 */
namespace Ringleader.Engine;

/// <summary>Advances the tweens of one world in the order they were made, and finds them by id or target without a search.</summary>
internal sealed class TweenScheduler : WorldSystem
{
    private readonly List<Tween> _tweens = [];
    private readonly Dictionary<object, List<Tween>> _byKey = [];
    /// <summary>
    /// Emptied key lists, kept for reuse so that short-lived keys need no new list each time.
    /// </summary>
    private readonly Stack<List<Tween>> _spareLists = [];

    public int Count => _tweens.Count(IsScheduled);

    public void Add(Tween tween)
    {
        _tweens.Add(tween);
        Index(tween.Target, tween);
    }

    public void Forget(Tween tween)
    {
        Unindex(tween.Id, tween);
        Unindex(tween.Target, tween);
    }

    /// <summary>
    /// Forget must run before the assignment, since it finds the entries by the old id and target.
    /// A tween that has ended or belongs to a sequence gets its new keys but is not indexed again.
    /// </summary>
    public void Rekey(Tween tween, object? id, object? target)
    {
        Forget(tween);
        (tween.Id, tween.Target) = (id, target);
        if (!IsScheduled(tween))
            return;

        Index(id, tween);
        Index(target, tween);
    }

    public bool IsRunning(object key) => _byKey.ContainsKey(key);

    public void Kill(object key, bool complete)
    {
        if (!_byKey.TryGetValue(key, out var keyed))
            return;

        // Callbacks may start and kill tweens under the same key; only those that run now are meant.
        var doomed = TakeList();
        doomed.AddRange(keyed);
        foreach (var tween in doomed)
            tween.Kill(complete);
        doomed.Clear();
        _spareLists.Push(doomed);
    }

    public void KillAll(Predicate<Tween> isSpared)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsScheduled(_tweens[i]) && !isSpared(_tweens[i]))
                _tweens[i].Kill();
        }
    }

    protected internal override void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.BeforePhysics:
                // A physics step is scaled time, so dividing by the scale gives real time: a step
                // of 0.02 at scale 0.5 is 0.04 unscaled seconds.
                Advance(TweenTiming.PhysicsStep, Time.PhysicsStep, Time.PhysicsStep / Time.Scale);
                break;
            case FramePhase.Tweens:
                Advance(TweenTiming.Frame, Time.Delta, Time.UnscaledDelta);
                break;
            case FramePhase.Cameras:
                Advance(TweenTiming.AfterFrame, Time.Delta, Time.UnscaledDelta);
                _tweens.RemoveAll(static tween => !IsScheduled(tween));
                break;
        }
    }

    private static bool IsScheduled(Tween tween) => tween.IsActive && !tween.IsInSequence;

    private void Advance(TweenTiming timing, float step, float unscaledStep)
    {
        // Tweens that callbacks add lie past the count and wait for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Timing != timing || !IsScheduled(tween))
                continue;

            try
            {
                tween.Advance(tween.IsUnscaled ? unscaledStep : step);
            }
            catch (Exception exception)
            {
                // One failing tween is dropped and reported, and the rest still advance.
                tween.Abandon();
                World.Current.Errors.Report(exception, tween.Target ?? tween.Id);
            }
        }
    }

    private List<Tween> TakeList() => _spareLists.TryPop(out var list) ? list : [];

    private void Index(object? key, Tween tween)
    {
        if (key is null)
            return;

        if (!_byKey.TryGetValue(key, out var keyed))
            _byKey[key] = keyed = TakeList();
        keyed.Add(tween);
    }

    private void Unindex(object? key, Tween tween)
    {
        if (key is null || !_byKey.TryGetValue(key, out var keyed) || !keyed.Remove(tween) || keyed.Count > 0)
            return;

        // A key goes with its last tween, which is why IsRunning need only look for the key.
        _byKey.Remove(key);
        _spareLists.Push(keyed);
    }
}
