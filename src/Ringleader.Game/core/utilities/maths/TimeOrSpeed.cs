namespace Ringleader;

/// <summary>The pace of a movement, given either as its duration or as its speed.</summary>
public struct TimeOrSpeed(TimeOrSpeed.Type type, float value)
{
    public Type type = type;
    public float value = value;

    public enum Type
    {
        Time,
        Speed,
    }

    public readonly float GetTime(float distance) => type == Type.Time ? value : distance / value;

    public readonly float GetSpeed(float distance) => type == Type.Speed ? value : distance / value;

    public void SetSpeed(float speed, float distance) => value = type == Type.Speed ? speed : distance / speed;

    public void MultiplySpeed(float multiplier, float distance) => SetSpeed(GetSpeed(distance) * multiplier, distance);
}
