/*
 * Pairs two separate tweens, so a tab's colour can change differently on activation and
 * deactivation.
 */
namespace Ringleader;

public sealed class AnimateTabParameters
{
    public TweenParameters ActivateColor = new();
    public TweenParameters DeactivateColor = new();
}
