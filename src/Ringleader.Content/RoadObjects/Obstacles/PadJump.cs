namespace Ringleader.Content;

internal enum PadJump
{
    /// <summary>Up and down again while the runner runs on.</summary>
    Hop,

    /// <summary>A long leap that lands on the collecting road.</summary>
    High,
}
