namespace Ringleader.Engine;

/// <summary>The way in which an image appears as its fill amount rises.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
