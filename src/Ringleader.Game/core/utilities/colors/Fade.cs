namespace Ringleader;

/// <summary>The frame-by-frame change that colour fades and short turns share.</summary>
public static class Fade
{
    /// <summary>Hands out a share that rises to 1, first at once and then every frame, and ends a frame after the time is over.</summary>
    public static IEnumerator<Wait> Over(float i_Time, Action<float> i_Apply, Action? i_OnEnd = null)
    {
        for (var elapsed = 0f; elapsed <= i_Time;)
        {
            elapsed += Time.Delta;
            i_Apply(i_Time > 0 ? Maths.Clamp01(elapsed / i_Time) : 1);
            yield return Wait.Frame;
        }

        i_OnEnd?.Invoke();
    }
}
