namespace Ringleader.Engine;

/// <summary>A particle as it was born. Where it is later follows from its age, so particles that nobody draws cost nothing.</summary>
internal struct Particle
{
    public float Birth;
    public float Lifetime;
    public Vector3 Start;
    public Vector3 Velocity;
    public Vector3 Fall;
    public Vector3 Size;
    public Color Color;
    public Vector3 SpinAxis;
    public float StartAngle;
    public float Spin;

    public readonly (Vector3 Position, Vector3 Velocity) FlightAt(float age, float drag)
    {
        if (drag <= 0)
            return (Start + Velocity * age + Fall * (age * age / 2), Velocity + Fall * age);

        var terminal = Fall / drag;
        var left = MathF.Exp(-drag * age);
        return (Start + terminal * age + (Velocity - terminal) * ((1 - left) / drag), terminal + (Velocity - terminal) * left);
    }
}
