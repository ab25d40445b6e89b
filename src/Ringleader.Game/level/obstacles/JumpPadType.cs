namespace Ringleader;

/// <summary>Where a pad sends the runner.</summary>
public enum JumpPadType
{
    Simple,
    HighJump,
    ToHangingSpline,
    ToSecondFloor,
    ToTube,
}
