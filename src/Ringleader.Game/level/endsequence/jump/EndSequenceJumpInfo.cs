namespace Ringleader;

/// <summary>One arc of the runner's flight towards the boss.</summary>
public readonly record struct EndSequenceJumpInfo(Vector3 JumpFrom, Vector3 JumpTo, float Height);
