namespace Ringleader.Content;

/// <summary>
/// Lets the head and its stack share the bounce and the lean of the animated neck. The game only sets their height over an upright
/// body, so this is the parent that it sets them in.
/// </summary>
[StepOrder(-1)]
internal sealed class StackCarrier : Component
{
    private Char_Player _player = null!;

    /// <summary>Fades out at the head's own pace while the game measures the neck's height itself.</summary>
    private float _heightShare = 1;

    protected override void OnCreated() => _player = FindInParents<Char_Player>()!;

    protected override void OnAfterFrame()
    {
        var (skin, placer) = (_player.SkinAdapter, _player.HeadPositionUpdater);
        _heightShare = Maths.Lerp(_heightShare, placer.SnapToNeck ? 0 : 1, placer.m_Smoothness * Time.Delta);
        var offset = Owner.Parent!.ToLocalPoint(skin.HeadBone.Parent!.Position) - Vector3.Up * Bones.NeckHeight;

        // While the rig bends the neck toward the stack, the stack must not follow the neck in turn.
        Owner.LocalPosition = offset * new Vector3(1, _heightShare, 1) * (1 - skin.RigIK.Weight);
    }
}
