/*
 * Sets the caption's alpha each frame, from a sine wave during a fever and by easing toward
 * m_OffAlpha otherwise.
 */
namespace Ringleader;

/// <summary>The meter's caption: dim while it fills, blinking during the fever.</summary>
public sealed class FeverProgressBarText : Component
{
    private const float k_DimSpeed = 10;

    internal Vector2 m_AlphaMinMax = new(0.8f, 1);
    internal float m_OffAlpha = 0.5f;
    internal float m_BlinkSpeed = 10;

    private CanvasGroup m_CanvasGroup = null!;

    protected override void OnCreated() => m_CanvasGroup = Get<CanvasGroup>();

    /// <summary>
    /// The sine's -1 to 1 becomes 0.8 to 1, and a speed of 10 gives a blink about every 0.63 s.
    /// </summary>
    protected override void OnFrame() => m_CanvasGroup.Alpha = PlayerProvider.Instance.MainPlayer.Fever.IsFever
        ? MathExtensions.Remap(MathF.Sin(Time.Now * m_BlinkSpeed), -1, 1, m_AlphaMinMax.X, m_AlphaMinMax.Y)
        : Maths.Lerp(m_CanvasGroup.Alpha, m_OffAlpha, k_DimSpeed * Time.Delta);
}
