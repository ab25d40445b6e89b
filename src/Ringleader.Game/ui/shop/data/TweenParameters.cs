/*
 * Pairs a tween's duration with its easing; the duration is zero until set.
 */
namespace Ringleader;

public sealed class TweenParameters
{
    public float Duration;
    public Ease Ease;
}
