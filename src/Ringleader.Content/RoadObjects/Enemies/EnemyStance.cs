namespace Ringleader.Content;

/// <summary>Keeps an enemy squared up to whoever is coming, however it paces, and its counters above its stack.</summary>
internal sealed class EnemyStance(SceneObject counters) : Component
{
    private const float AboveStack = 0.62f;
    private const float BareHead = 0.9f;

    private LayersArranger _stack = null!;
    private SceneObject _character = null!;
    private Quaternion _facing;

    protected override void OnCreated() => (_stack, _character) = (FindInParents<LayersArranger>()!, Owner.Parent!);

    // The pool hands an enemy out heading along the road, which is away from the runner.
    protected override void OnEnabled() => _facing = _character.Rotation * Quaternion.Euler(0, 180, 0);

    protected override void OnFrame()
    {
        Owner.Rotation = _facing;
        counters.LocalPosition = Vector3.Up * (MathF.Max(_stack.GetMaxDiameter(), BareHead) / 2 + AboveStack);
    }
}
