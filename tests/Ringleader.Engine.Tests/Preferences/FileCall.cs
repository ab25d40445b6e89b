namespace Ringleader.Engine.Tests;

/// <summary>The calls that a test can make fail.</summary>
public enum FileCall
{
    Open,
    Read,
    Sync,
}
