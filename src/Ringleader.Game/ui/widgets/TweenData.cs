namespace VelmoraSDKSlim.Animation;

/// <summary>The timing of a tween, in seconds.</summary>
public record struct TweenData(float Delay, float Duration, Ease Ease, int LoopCount);
