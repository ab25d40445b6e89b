namespace Ringleader.Engine;

/// <summary>On a screen canvas, shows its children only inside its rectangle, or inside the filled part of its image.</summary>
public sealed class Mask : Component
{
    internal Rect Area => Find<Image>()?.FilledArea ?? Get<CanvasRect>().Area;
}
