namespace Ringleader.Content;

/// <summary>Moves the camera's target part of the way with the model: a full stack stays in view, and the road stays calm.</summary>
internal sealed class CameraLeash(SceneObject model) : Component
{
    private static readonly Vector3 Share = new(0.55f, 0.6f, 0);

    /// <summary>About where the stack is, which swings wide when the model turns over.</summary>
    private static readonly Vector3 Stack = Vector3.Up * 2.2f;

    protected override void OnAfterFrame() => Owner.LocalPosition = (model.LocalPosition + model.LocalRotation * Stack - Stack) * Share;
}
