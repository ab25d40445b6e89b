namespace Ringleader.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen. One world unit is one pixel.</summary>
    Overlay,

    /// <summary>Covers the screen, and stands in front of an orthographic camera whose view gives it its size in the world.</summary>
    Camera,

    /// <summary>Stands in the world like any other object, and takes no input.</summary>
    World,
}
