/*
 * Sizes and shows an image behind the ad banner, and tells other code how much height it takes.
 * OnBannerShown and OnBannerHidden switch the image and then notify the static listeners, which
 * can read MainHeight from the panel they are given. OnFrame repeats the shown step when the
 * display size changes. SetRefs fills in the references that are still missing, and without them
 * the height is zero.
 */
namespace Ringleader;

/// <summary>A backdrop for the banner, on a canvas that is measured in pixels. It stays hidden until an owner shows it.</summary>
public sealed class AdsBannerBgPanel : Component
{
    public Image BannerBgPanelImage = null!;
    internal CanvasRect? m_RectTransform;
    internal Canvas? m_AdsCanvas;

    private Canvas? m_MainCanvasCache;
    private Vector2 m_OldSize;
    private bool m_IsBannerShown;

    static AdsBannerBgPanel() => Statics.ResetWithWorld(() => StateUpdatedListeners = null);

    public delegate void StateUpdatedListener(AdsBannerBgPanel i_Panel);

    public static event StateUpdatedListener? StateUpdatedListeners;

    public float MainHeight => GetHeight();

    public void SetRefs()
    {
        // The image comes first because the rectangle is looked up from it.
        BannerBgPanelImage ??= FindInChildren<Image>(includeInactive: true)!;
        m_RectTransform ??= BannerBgPanelImage.Find<CanvasRect>();
        m_AdsCanvas ??= FindInParents<Canvas>();
    }

    public void OnBannerShown(string i_Placement)
    {
        m_IsBannerShown = BannerBgPanelImage.Enabled = true;
        updateRectTransform();
        StateUpdatedListeners?.Invoke(this);
    }

    public void OnBannerHidden(string i_Placement)
    {
        m_IsBannerShown = BannerBgPanelImage.Enabled = false;
        StateUpdatedListeners?.Invoke(this);
    }

    /// <summary>
    /// The canvas found is kept, but a failed search is not, so the next call searches again.
    /// </summary>
    public float GetHeight() => GetHeight(m_MainCanvasCache ??= findMainCanvas());

    /// <summary>The panel's height in the units of another canvas.</summary>
    public float GetHeight(Canvas? i_MainCanvas)
    {
        // Only the owner's active state counts here, not whether the banner is shown.
        if (i_MainCanvas == null || m_AdsCanvas == null || m_RectTransform == null || !Owner.IsActive)
            return 0;

        // Scales by the ratio of the two canvas heights: a panel of 120 on an ads canvas of 2400
        // covers 1920 / 2400 * 120 = 96 units of a main canvas of 1920.
        return i_MainCanvas.Get<CanvasRect>().Size.Y / m_AdsCanvas.Get<CanvasRect>().Size.Y * m_RectTransform.Size.Y;
    }

    public void UpdateBannerBgPanelImage() { }

    protected override void OnCreated() => BannerBgPanelImage.Enabled = false;

    protected override void OnFrame()
    {
        var size = World.Current.Host.Display.Size;
        if (size == m_OldSize)
            return;

        m_OldSize = size;
        // Going through OnBannerShown both resizes the panel and notifies the listeners. The
        // placement passed has no effect there.
        if (m_IsBannerShown)
            OnBannerShown(BannerEvents.k_NoPlacement);
    }

    private static Canvas? findMainCanvas()
    {
        var canvases = Scene.Current.FindAll<Canvas>();
        // Prefers a canvas drawn by a camera, then takes the first of any kind, or null if the
        // scene has none.
        return canvases.Find(canvas => canvas.Mode == CanvasMode.Camera) ?? canvases.FirstOrDefault();
    }

    private static int getBannerSize() => BannerSize.HeightOn(World.Current.Host.Display);

    private void updateRectTransform() => m_RectTransform?.SizeDelta = m_RectTransform.SizeDelta with { Y = getBannerSize() };
}
