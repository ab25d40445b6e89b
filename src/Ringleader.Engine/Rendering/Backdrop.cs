namespace Ringleader.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    /// <summary>The sky of its atmosphere.</summary>
    Sky,

    /// <summary>Whatever the cameras before it drew.</summary>
    None,
}
