namespace Ringleader.Content;

internal enum WallMotion
{
    None,
    Sideways,

    /// <summary>Sinks into the road and rises again.</summary>
    UpDown,
}
