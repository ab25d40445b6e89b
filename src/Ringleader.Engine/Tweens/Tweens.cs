namespace Ringleader.Engine;

/// <summary>Starts and kills tweens. Those that move a scene object are in <see cref="SceneObjectTweens"/>.</summary>
public static class Tweens
{
    /// <summary>How many tweens and delayed calls are running or paused.</summary>
    public static int Count => Scheduler.Count;

    private static TweenScheduler Scheduler => World.Current.System<TweenScheduler>();

    public static TweenSequence Sequence() => new();

    /// <summary>Calls back after a time, which ignores the time scale unless told otherwise.</summary>
    public static Tween After(float seconds, Action? callback, bool unscaled = true) =>
        Sequence().ThenWait(seconds).Unscaled(unscaled).OnDone(callback);

    /// <summary>Hands a changing value to a callback on every update.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> use) => Value(from, to, seconds, use, TweenPaths.Number);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> use) => Value(from, to, seconds, use, TweenPaths.Blend);

    /// <summary>Moves a property of the target from the value it has when the tween starts.</summary>
    public static Tween Property<T>(T target, Func<T, float> read, Action<T, float> write, float to, float seconds) where T : class =>
        new PropertyTween<T, float>(target, read, write, to, seconds, TweenPaths.Number);

    public static Tween Property<T>(T target, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 to, float seconds) where T : class =>
        new PropertyTween<T, Vector2>(target, read, write, to, seconds, TweenPaths.Flat);

    public static Tween Property<T>(T target, Func<T, Vector3> read, Action<T, Vector3> write, Vector3 to, float seconds) where T : class =>
        new PropertyTween<T, Vector3>(target, read, write, to, seconds, TweenPaths.Straight);

    public static Tween Property<T>(T target, Func<T, Color> read, Action<T, Color> write, Color to, float seconds) where T : class =>
        new PropertyTween<T, Color>(target, read, write, to, seconds, TweenPaths.Blend);

    /// <summary>Kills every tween that has the key as its id or as its target.</summary>
    public static void Kill(object key, bool complete = false) => Scheduler.Kill(key, complete);

    /// <summary>Kills every tween but those with one of the given ids.</summary>
    public static void KillAllExcept<TId>(IEnumerable<TId> sparedIds) =>
        Scheduler.KillAll(tween => tween.Id is TId id && sparedIds.Contains(id));

    /// <summary>Whether a tween that has the key as its id or as its target is running or paused.</summary>
    public static bool IsRunning(object key) => Scheduler.IsRunning(key);

    private static Tween Value<T>(T from, T to, float seconds, Action<T> use, TweenPath<T> path) where T : struct =>
        new PropertyTween<Action<T>, T>(use, _ => from, (callback, value) => callback(value), to, seconds, path);
}
