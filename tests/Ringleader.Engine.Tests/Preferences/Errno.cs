namespace Ringleader.Engine.Tests;

/// <summary>Linux's numbers for the errors that a disk gives.</summary>
public enum Errno
{
    None = 0,
    EPERM = 1,
    EIO = 5,
    EACCES = 13,
    EMFILE = 24,
    ENOSPC = 28,
    EROFS = 30,
    EMLINK = 31,
    ENOLCK = 37,
}
