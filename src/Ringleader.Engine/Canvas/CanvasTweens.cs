/*
 * Eases properties of canvas components towards an end value over a number of seconds. Each method
 * hands Tweens.Property its component with a getter and a setter for one property. The lambdas are
 * static and receive the component as an argument, so a call allocates no closure, and each step
 * passes through whatever rule the property's setter keeps.
 */
namespace Ringleader.Engine;

/// <summary>Tweens of the interface's properties. Each has the component that it changes as its target.</summary>
public static class CanvasTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.Property(group, static g => g.Alpha, static (g, alpha) => g.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this CanvasElement element, float to, float seconds) =>
        Tweens.Property(element, static e => e.Alpha, static (e, alpha) => e.Alpha = alpha, to, seconds);

    public static Tween TweenColor(this CanvasElement element, Color to, float seconds) =>
        Tweens.Property(element, static e => e.Color, static (e, color) => e.Color = color, to, seconds);

    /// <summary>
    /// FillAmount's setter clamps to 0 to 1, so once a tween towards 1.5 writes more than 1, the
    /// image just stays full.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.Property(image, static i => i.FillAmount, static (i, amount) => i.FillAmount = amount, to, seconds);

    public static Tween TweenAnchoredPosition(this CanvasRect rect, Vector2 to, float seconds) =>
        Tweens.Property(rect, static r => r.AnchoredPosition, static (r, position) => r.AnchoredPosition = position, to, seconds);

    public static Tween TweenSizeDelta(this CanvasRect rect, Vector2 to, float seconds) =>
        Tweens.Property(rect, static r => r.SizeDelta, static (r, size) => r.SizeDelta = size, to, seconds);
}
