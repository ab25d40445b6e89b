namespace Ringleader.Services;

/// <summary>A placeholder banner or rectangle. Its size is in density-independent units; a width of 0 is the screen's.</summary>
public sealed class DockedAd(Vector2 size, eAdPosition position)
{
    public Vector2 Size => size;

    public eAdPosition Position => position;

    public Color Background { get; internal set; } = Color.White;

    public string? Placement { get; internal set; }
}
