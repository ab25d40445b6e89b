namespace Ringleader.Engine;

/// <summary>The parts of a bone's pose that clips can drive.</summary>
[Flags]
internal enum MotionChannel
{
    Turn = 1,
    Move = 2,
    Scale = 4,
}
