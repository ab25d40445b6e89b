namespace VelmoraSDKSlim.Collectable;

/// <summary>Keeps its object turned like the main camera.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnEnabled() => face();

    protected override void OnPhysicsStep() => face();

    private void face() => Owner.Rotation = CameraManager.Instance.MainCamera.Owner.Rotation;
}
