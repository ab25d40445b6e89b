namespace Ringleader.Engine;

/// <summary>What was found under the lock file's name, and when it was last changed.</summary>
/// <param name="IsOthers">It belongs to another user.</param>
/// <param name="Holder">What it says of the game that made it, when it parses.</param>
/// <param name="Verdict">What this game can tell of whether that game runs, when it is another's.</param>
internal readonly record struct SeenLockFile(
    LockFileKind Kind, Node Node, bool IsOthers = false, DateTimeOffset Changed = default, Claimant? Holder = null,
    HolderVerdict Verdict = HolderVerdict.Running)
{
    public static readonly SeenLockFile Gone = new(LockFileKind.Gone, default);
}
