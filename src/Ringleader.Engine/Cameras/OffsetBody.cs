namespace Ringleader.Engine;

/// <summary>Stands at an offset from the target.</summary>
public sealed class OffsetBody : CameraBody
{
    public Vector3 FollowOffset { get; set; }

    /// <summary>Whether the offset swings round with the target's heading, rather than keeping to the world's axes.</summary>
    public bool TurnsWithTarget { get; set; }

    internal override Vector3 Place(SceneObject target, Quaternion cameraRotation, float? seconds)
    {
        var axes = TurnsWithTarget ? Quaternion.Looking(target.Forward with { Y = 0 }) : Quaternion.Identity;
        return Trail(target.Position + axes * FollowOffset, axes, seconds);
    }
}
