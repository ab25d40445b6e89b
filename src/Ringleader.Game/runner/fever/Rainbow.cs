/*
 * Computes the colours of a fever frame by frame and paints them through the caller's delegates.
 * Cycle steps on from the colour it reads and never ends by itself, so the caller must stop it.
 */
namespace Ringleader;

/// <summary>The fever's colours, as the body and the layers share them.</summary>
public static class Rainbow
{
    private const float k_FadeOutTime = 0.5f;

    public static IEnumerator<Wait> Cycle(Func<Color> i_Current, Action<Color> i_Paint)
    {
        while (true)
        {
            i_Paint(i_Current().AddH(GameConfig.Instance.FeverConfig.LayersRainbowSpeed * Time.Delta));
            yield return Wait.Frame;
        }
    }

    public static IEnumerator<Wait> FadeOut(Color i_From, Color i_To, Action<Color> i_Paint, Action i_OnEnd) =>
        Fade.Over(k_FadeOutTime, share => i_Paint(Color.Lerp(i_From, i_To, share)), i_OnEnd);
}
