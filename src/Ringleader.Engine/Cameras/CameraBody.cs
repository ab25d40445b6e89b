namespace Ringleader.Engine;

/// <summary>Decides where a virtual camera stands in relation to what it follows.</summary>
public abstract class CameraBody
{
    private Vector3 _lagging;

    /// <summary>About how many seconds the camera trails its target, along the target's own right, up and forward.</summary>
    public Vector3 Lag { get; set; }

    /// <summary>With <paramref name="seconds"/> unset, the camera is where it belongs at once.</summary>
    internal abstract Vector3 Place(SceneObject target, Quaternion cameraRotation, float? seconds);

    private protected Vector3 Trail(Vector3 point, Quaternion axes, float? seconds)
    {
        if (seconds is not { } step)
            return _lagging = point;

        var behind = Quaternion.Conjugate(axes) * (_lagging - point);
        return _lagging = point + axes * (behind * new Vector3(Left(Lag.X), Left(Lag.Y), Left(Lag.Z)));

        float Left(float lag) => lag > 0 ? MathF.Exp(-step / lag) : 0;
    }
}
