namespace Ringleader.Content;

/// <summary>Moves the cameras' target part of the way with the steered model: a full stack stays in the picture, and the road stays calm.</summary>
internal sealed class CameraLeash(SceneObject model) : Component
{
    private static readonly Vector3 Share = new(0.55f, 0.6f, 0);

    protected override void OnAfterFrame() => Owner.LocalPosition = model.LocalPosition * Share;
}
