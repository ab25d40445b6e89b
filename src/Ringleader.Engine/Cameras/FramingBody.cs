namespace Ringleader.Engine;

/// <summary>Keeps a point near the target in the middle of the picture, whichever way the camera is turned.</summary>
public sealed class FramingBody : CameraBody
{
    public float Distance { get; set; } = 10;

    /// <summary>From the target to the framed point, in the target's directions.</summary>
    public Vector3 TrackedOffset { get; set; }

    internal override Vector3 Place(SceneObject target, Quaternion cameraRotation, float? seconds) =>
        Trail(target.Position + target.Rotation * TrackedOffset, target.Rotation, seconds) - cameraRotation * Vector3.Forward * Distance;
}
