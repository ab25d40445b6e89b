/*
 * Carries one punch tween's settings, all zero until set; ShopSettings keeps three such sets.
 */
namespace Ringleader;

public sealed class PunchTweenParameters
{
    public float Power;
    public float Duration;
    public int Vibration;
    public float Elasticity;
}
