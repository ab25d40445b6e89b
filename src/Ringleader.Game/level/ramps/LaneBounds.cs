namespace Ringleader;

/// <summary>A strip of a road between two sideways offsets, both of which belong to it.</summary>
public readonly record struct LaneBounds(float Left, float Right)
{
    public static LaneBounds Around(float i_Center, float i_Width) => new(i_Center - i_Width / 2, i_Center + i_Width / 2);

    public bool Contains(float i_Offset) => i_Offset >= Left && i_Offset <= Right;

    public float Closest(float i_Offset) => MathF.Abs(i_Offset - Left) < MathF.Abs(i_Offset - Right) ? Left : Right;
}
