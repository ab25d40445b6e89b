namespace Ringleader.Content;

/// <summary>The names and measures of the one skeleton that every figure shares. It stands on the origin and faces +z.</summary>
internal static class Bones
{
    public const string Hips = "spine";
    public const string Chest = "spine.chest";
    public const string Neck = "neck";
    public const string Head = "head";

    // Limbs are named by these with a side added.
    public const string Arm = "arm";
    public const string Forearm = "forearm";
    public const string Thigh = "thigh";
    public const string Shin = "shin";
    public const string Foot = "foot";
    public const string Left = ".L";
    public const string Right = ".R";

    public const float AnkleHeight = 0.1f;
    public const float LegSegment = 0.3f;
    public const float ArmSegment = 0.26f;
    public const float HipHeight = AnkleHeight + 2 * LegSegment;
    public const float WaistHeight = 0.93f;
    public const float ShoulderHeight = 1.31f;
    public const float NeckHeight = 1.45f;
    public const float HeadRadius = 0.28f;
    public const float HeadHeight = NeckHeight + HeadRadius;
    public const float HipHalfWidth = 0.125f;
    public const float ShoulderHalfWidth = 0.265f;
}
