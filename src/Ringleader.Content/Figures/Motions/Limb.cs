namespace Ringleader.Content;

/// <summary>How an arm or a leg is held, in degrees, the same for either side. All zero hangs straight down.</summary>
/// <param name="Swing">Forward.</param>
/// <param name="Bend">At the elbow or the knee, each in its natural direction.</param>
/// <param name="Spread">Out to the side, before the swing.</param>
/// <param name="Twist">Outward about the vertical, after the swing.</param>
/// <param name="Toes">Down, at the ankle.</param>
internal readonly record struct Limb(float Swing, float Bend, float Spread = 0, float Twist = 0, float Toes = 0)
{
    /// <param name="side">1 for the right, -1 for the left.</param>
    public Vector3 Euler(int side) => new(-Swing, Twist * side, Spread * side);
}
