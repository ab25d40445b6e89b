namespace Ringleader.Content;

/// <summary>
/// Gets a tall thing out from between the camera and the runner, or the gang, that has passed it.
/// <paramref name="clear"/> is given 0 while the thing is still ahead, and up to 1 as it falls behind.
/// </summary>
internal sealed class OncePassed(Action<float> clear) : Component
{
    private const float StartsBehind = 0.5f;
    private const float EndsBehind = 3;
    private const float Thinnest = 0.01f;
    private const float Sunk = 0.1f;

    private float _share;

    /// <summary>Adds a child that holds what is seen of a thing, and that folds down into the road.</summary>
    public static SceneObject AddFolding(SceneObject thing)
    {
        var look = thing.AddChild("Look");
        thing.Add(new OncePassed(share =>
        {
            look.LocalScale = new Vector3(1, MathF.Max(1 - share, Thinnest), 1);
            look.LocalPosition = Vector3.Down * (share * share * Sunk);
        }));
        return look;
    }

    /// <summary>Makes words that float over the road shrink away.</summary>
    public static void Shrink(SceneObject words) =>
        words.Add(new OncePassed(share => words.LocalScale = new Vector3(MathF.Max(1 - share, Thinnest))));

    protected override void OnAfterFrame()
    {
        var leader = GameStateMachine.Instance.ActiveState is ShootingState or EndSequenceState
            ? GangController.Instance.MainGang.Owner
            : PlayerProvider.Instance.MainPlayer.Owner;
        var behind = Vector3.Dot(leader.Position - Owner.Position, leader.Forward);
        var share = Maths.SmoothStep(0, 1, Maths.InverseLerp(StartsBehind, EndsBehind, behind));
        if (share != _share)
            clear(_share = share);
    }
}
