namespace Ringleader.Engine;

/// <summary>How a tween goes on from one loop to the next.</summary>
public enum LoopStyle
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second loop backwards.</summary>
    Yoyo,

    /// <summary>Adds the same change again. A sequence restarts instead.</summary>
    Incremental,
}
