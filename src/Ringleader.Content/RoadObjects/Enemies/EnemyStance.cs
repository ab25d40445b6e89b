namespace Ringleader.Content;

/// <summary>Keeps an enemy's body squared up to whoever is coming, however it paces.</summary>
internal sealed class EnemyStance : Component
{
    private Quaternion _facing;

    // The pool hands an enemy out heading along the road, which is away from the runner.
    protected override void OnEnabled() => _facing = Owner.Parent!.Rotation * Quaternion.Euler(0, 180, 0);

    protected override void OnFrame() => Owner.Rotation = _facing;
}
