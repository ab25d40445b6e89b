namespace Ringleader.Engine;

/// <summary>What a camera shows: from where, which way and how wide.</summary>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Lerp(in Shot from, in Shot to, float t)
    {
        // Turning by angles keeps the horizon level on the way between two level shots.
        var (start, end) = (from.Rotation.ToEuler(), to.Rotation.ToEuler());
        var turn = new Vector3(Maths.DeltaAngle(start.X, end.X), Maths.DeltaAngle(start.Y, end.Y), Maths.DeltaAngle(start.Z, end.Z));
        return new Shot(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Euler(start + turn * t),
            Maths.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}
