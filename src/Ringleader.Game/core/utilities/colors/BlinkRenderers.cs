/*
 * Wraps each mesh, image and label in a RendererInfo that knows its colour from creation and how
 * to paint it. Play runs a routine that fades all of them to red and back; Stop replaces it with a
 * short fade from the present colours. Both stop the running routine first, since two would paint
 * the same targets in turn.
 */
namespace Ringleader;

/// <summary>Flashes meshes, sprites and texts red once and fades them back. Shared materials are left alone.</summary>
public sealed class BlinkRenderers : Component
{
    private const float k_ResetTime = 0.2f;
    private static readonly Color k_Red = new(1, 0, 0);

    internal float m_Time = 0.3f;
    internal MeshRenderer[] m_MeshRenderers = [];
    internal Image[] m_SpriteRenderers = [];
    internal Label[] m_TextRenderers = [];

    private RendererInfo[] m_Infos = [];

    public float AnimTime => m_Time;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, even after the blink is over.</summary>
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        StopRoutines();
        StartRoutine(blink());
        IsPlaying = true;
    }

    public void Stop()
    {
        StopRoutines();
        StartRoutine(fadeBack(k_ResetTime));
        IsPlaying = false;
    }

    /// <summary>
    /// The three arrays have to be filled before this runs; colours that others set later are not
    /// taken up as initial ones.
    /// </summary>
    protected override void OnCreated() => m_Infos =
    [
        .. m_MeshRenderers.Select(mesh => new MeshRendererInfo(mesh)),
        .. m_SpriteRenderers.Select(sprite => new SpriteRendererInfo(sprite)),
        .. m_TextRenderers.Select(text => new TextRendererInfo(text)),
    ];

    private IEnumerator<Wait> blink()
    {
        // A third of the time goes to red and two thirds back: 0.3 gives 0.1 and 0.2.
        yield return Wait.For(Fade.Over(m_Time / 3, share =>
        {
            foreach (var info in m_Infos)
                info.LerpFromInitialTo(k_Red, share);
        }));
        yield return Wait.For(fadeBack(m_Time * 2 / 3));
    }

    /// <summary>
    /// Not an iterator itself: the colours are cached on the call, before the first step paints. In
    /// blink that call comes after the rise has ended, so the fade starts at red.
    /// </summary>
    private IEnumerator<Wait> fadeBack(float i_Time)
    {
        foreach (var info in m_Infos)
            info.CacheColors();

        return Fade.Over(i_Time, share =>
        {
            foreach (var info in m_Infos)
                info.LerpFromCachedToInitial(share);
        });
    }

    private abstract class RendererInfo(Color i_InitialColor, Action<Color> i_Paint)
    {
        /// <summary>
        /// The last colour painted through this class, not read back from the renderer.
        /// </summary>
        private Color m_CurrentColor = i_InitialColor;

        public Color InitialColor { get; } = i_InitialColor;
        public Color CachedColor { get; private set; }

        public void LerpFromInitialTo(Color i_To, float i_T) => SetColor(Color.Lerp(InitialColor, i_To, i_T));

        public void CacheColors() => CachedColor = m_CurrentColor;

        public void LerpFromCachedToInitial(float i_T) => SetColor(Color.Lerp(CachedColor, InitialColor, i_T));

        public void SetColor(Color i_Color) => i_Paint(m_CurrentColor = i_Color);
    }

    /// <summary>
    /// Paints ColorOverride, not Color, which is what leaves the shared material alone.
    /// </summary>
    private sealed class MeshRendererInfo(MeshRenderer i_From) : RendererInfo(i_From.Color, color => i_From.ColorOverride = color);

    private sealed class SpriteRendererInfo(Image i_From) : RendererInfo(i_From.Color, color => i_From.Color = color);

    private sealed class TextRendererInfo(Label i_From) : RendererInfo(i_From.Color, color => i_From.Color = color);
}
