namespace Ringleader;

public static class TweenEase
{
    /// <summary>A gentler form of the eases than tweens use: less overshoot, and one slow elastic swing.</summary>
    public static float Evaluate(Ease i_Ease, float i_T01) => i_Ease.Evaluate(i_T01, overshoot: 1, period: 1);
}
