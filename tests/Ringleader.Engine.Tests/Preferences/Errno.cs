namespace Ringleader.Engine.Tests;

/// <summary>Linux's numbers for the errors that a disk gives.</summary>
public enum Errno
{
    None = 0,
    EIO = 5,
    EACCES = 13,
    EMFILE = 24,
    ENOSPC = 28,
    EROFS = 30,
}
