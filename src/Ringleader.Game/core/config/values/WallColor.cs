namespace VelmoraSDKSlim;

/// <summary>The look of the reward walls whose health lies in a range.</summary>
public sealed class WallColor
{
    public Vector2 Health;
    public Material Material = null!;

    public bool IsInRange(int i_Value) => i_Value.IsBetween(Health.X, Health.Y);
}
