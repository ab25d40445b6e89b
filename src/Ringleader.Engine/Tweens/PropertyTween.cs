namespace Ringleader.Engine;

/// <summary>Moves one value of an owner along a path that begins wherever the value stands when the tween starts.</summary>
internal sealed class PropertyTween<TOwner, TValue>(
    TOwner owner,
    Func<TOwner, TValue> read,
    Action<TOwner, TValue> write,
    TValue goal,
    float seconds,
    TweenPath<TValue> path) : Tween(owner is Delegate ? null : owner, seconds, Ease.OutQuad)
    where TOwner : class
    where TValue : struct
{
    private TValue _start;
    private TValue _goal = goal;

    private protected override void Begin()
    {
        _start = read(owner);
        if (IsRelative)
            _goal = path.Offset(_start, _goal);
    }

    private protected override void Apply(float progress, long increments) => write(owner, path.At(_start, _goal, progress + increments));
}
