namespace Ringleader.Content;

/// <summary>
/// Shrinks the gang area's banner away where it hangs once the gang sets off, or it would hang between them and the camera. Lifted out
/// of the way instead, it would sweep up through the level, the coins and the restart button at the top of the screen.
/// </summary>
internal sealed class BannerShrink(SceneObject banner) : Component
{
    private const float Seconds = 0.35f;

    /// <summary>Far too small to see, but never none, which would leave its canvas with no way back from the screen.</summary>
    private const float Speck = 1e-3f;

    private float _share;

    protected override void OnFrame()
    {
        var hasGangLeft = GameStateMachine.Instance.ActiveState is ShootingState or EndSequenceState;
        _share = hasGangLeft ? Maths.Clamp01(_share + Time.Delta / Seconds) : 0;
        banner.LocalScale = new Vector3(Math.Max(Speck, 1 - Ease.InBack.Evaluate(_share)));
    }
}
