namespace Ringleader.Engine;

/// <summary>
/// A way of looking at the scene that a <see cref="CameraDirector"/> can take up. Without a body or a target it stands at its own
/// object; it is aimed at <see cref="LookAt"/>, else like its target when <see cref="AimsLikeTarget"/>, else like its own object.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Quaternion _aim = Quaternion.Identity;

    public int Priority { get; set; }

    public SceneObject? Follow { get; set; }

    public CameraBody? Body { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>From <see cref="LookAt"/> to the point in the middle of the picture, in the world's directions.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>How much of the way it turns to a <see cref="LookAt"/> that is off to one side. At 0 it heads as its target does.</summary>
    public float PanShare { get; set; } = 1;

    public bool AimsLikeTarget { get; set; }

    /// <summary>About how many seconds the aim trails behind.</summary>
    public float AimLag { get; set; }

    public CameraNoise? Noise { get; set; }

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How long a director takes to blend to this camera.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>Bends a blend to this camera: given the shot on the straight way and the progress, gives the one to show.</summary>
    public Func<Shot, float, Shot>? BlendDetour { get; set; }

    /// <summary>As last worked out. Only a camera that is in use is kept up to date.</summary>
    public Shot Shot { get; private set; }

    /// <summary>Works out the shot now, with nothing trailing.</summary>
    public void Settle() => Update(null);

    internal void Update(float? seconds)
    {
        var (target, subject) = (Follow.IsAlive() ? Follow : null, LookAt.IsAlive() ? LookAt : null);
        if (subject is null)
            Aim(AimsLikeTarget && target is not null ? target.Rotation : Owner.Rotation, seconds);

        var position = target is not null && Body is not null ? Body.Place(target, _aim, seconds) : Owner.Position;
        if (subject is not null)
        {
            var (line, side) = (subject.Position + LookOffset - position, target?.Right ?? Vector3.Right);
            Aim(Quaternion.Looking(line - side * (Vector3.Dot(line, side) * (1 - PanShare))), seconds);
        }

        Shot = new Shot(position, Noise is { Amplitude: not 0 } ? _aim * Noise.At(Time.Now) : _aim, FieldOfView);
    }

    private void Aim(Quaternion wanted, float? seconds) =>
        _aim = seconds is { } step && AimLag > 0 ? Maths.Slerp(wanted, _aim, MathF.Exp(-step / AimLag)) : wanted;
}
