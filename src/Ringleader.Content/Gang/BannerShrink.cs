namespace Ringleader.Content;

/// <summary>Whisks the gang area's banner up and away once the gang sets off, or it would hang between them and the camera.</summary>
internal sealed class BannerLift : Component
{
    private const float Seconds = 0.7f;
    private const float Height = 9;

    private float _share;

    protected override void OnFrame()
    {
        var hasGangLeft = GameStateMachine.Instance.ActiveState is ShootingState or EndSequenceState;
        _share = hasGangLeft ? Maths.Clamp01(_share + Time.Delta / Seconds) : 0;
        Owner.LocalPosition = Vector3.Up * (Height * Ease.InBack.Evaluate(_share));
    }
}
