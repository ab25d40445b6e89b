/*
 * Turns the free part of the screen into anchors for its rectangle, as fractions of the screen's
 * size. Creation finds the rectangle and calls Refresh, which does nothing while the area equals
 * the last one remembered. The banner is handled apart from this: its events change the
 * rectangle's lower offset and leave the anchors alone. The simulated device is static, so all
 * instances share it, and it counts only in a development build.
 */
namespace Ringleader;

/// <summary>Fits its rectangle into the part of the screen that notches leave free, and can lift it clear of the banner.</summary>
public sealed class SafeArea : Component
{
    private const float k_BannerCheckDelay = 0.1f;

    public static readonly (int X, int Y) IphoneX = (1125, 2436);
    public static readonly (int X, int Y) IphoneXLand = (2436, 1125);
    public static readonly (int X, int Y) IphoneXsMax = (1242, 2688);
    public static readonly (int X, int Y) IphoneXsMaxLand = (2688, 1242);
    public static readonly (int X, int Y) IphoneXR = (828, 1792);
    public static readonly (int X, int Y) IphoneXRLand = (1792, 828);

    public eSafeAreaVersion Version;
    public bool ConformX;
    public bool ConformY = true;
    public bool OnlyTop;
    internal eSafeAreaType m_SafeAreaType = eSafeAreaType.TopAndBottom;
    internal bool m_IsBannerOffset;
    internal LandscapeModeData m_LandscapeMode = new();
    private Canvas m_RootCanvas = null!;
    private CanvasRect Panel = null!;
    private Rect LastSafeArea;

    /// <summary>
    /// Ties the shared device to the world's life, so that a simulation doesn't carry over into the
    /// next world.
    /// </summary>
    static SafeArea() => Statics.ResetWithWorld(() => Sim = SimDevice.None);

    public enum SimDevice
    {
        None,
        iPhoneX,
        iPhoneXsMax,
    }

    /// <summary>The device whose insets stand in for the screen's in a development build.</summary>
    public static SimDevice Sim { get; set; }

    public static string CurrentSimulateDevice => $"Simulate Device: {Sim}";

    internal bool m_CorrectVersionWarningBool => Version != eSafeAreaVersion.Version2;

    private static Vector2 m_ScreenSize => World.Current.Host.Display.Size;

    /// <summary>
    /// Steps through None, iPhoneX and iPhoneXsMax, then back to None. It relies on the enum's
    /// order and on iPhoneXsMax being last.
    /// </summary>
    public static void SimulateDevice() => Sim = Sim == SimDevice.iPhoneXsMax ? SimDevice.None : Sim + 1;

    public void Refresh()
    {
        var safeArea = GetSafeArea();
        if (safeArea == LastSafeArea)
            return;
        ApplySafeArea(safeArea);
        // Looks at the banner again shortly after the anchors have moved. The tween is bound to
        // this component through its target.
        Tweens.After(k_BannerCheckDelay, checkBanner).WithTarget(this);
    }

    internal void SetRefs()
    {
        m_RootCanvas = FindInParents<Canvas>()!;
        // Folds the flag into m_SafeAreaType and clears it, so that the type alone decides which
        // edges are fitted.
        if (OnlyTop)
            (m_SafeAreaType, OnlyTop) = (eSafeAreaType.OnlyTop, false);
    }

    /// <summary>
    /// Forgets the remembered area, so that the next Refresh applies the anchors again with the new
    /// type.
    /// </summary>
    internal void onSafeAreaTypeChanged() => LastSafeArea = default;

    protected override void OnCreated()
    {
        // Without a rectangle there is nothing to fit, so the component switches itself off and
        // destroys its owner, leaving Panel unset.
        if (Find<CanvasRect>() is not { } panel)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        Panel = panel;
        Refresh();
    }

    protected override void OnEnabled()
    {
        // These events are static, so OnDisabled has to remove the same three handlers, or they
        // would go on calling a disabled component.
        GameManagerBase.OnScreenChanged += onScreenChanged;
        AdsManagerBase.OnBannerShown += checkBanner;
        AdsManagerBase.OnBannerHidden += checkBanner;
        // Catches up with a banner that came or went while this was disabled. Panel must be set by
        // now.
        checkBanner();
    }

    protected override void OnDisabled()
    {
        GameManagerBase.OnScreenChanged -= onScreenChanged;
        AdsManagerBase.OnBannerShown -= checkBanner;
        AdsManagerBase.OnBannerHidden -= checkBanner;
    }

    private Rect GetSafeArea()
    {
        var host = World.Current.Host;
        var (left, bottom, right, top) = host.Display.SafeInsets;
        if (!host.IsDevelopment || Sim == SimDevice.None)
            return Rect.Between(new(left, bottom), m_ScreenSize - new Vector2(right, top));

        var isVersion2 = Version == eSafeAreaVersion.Version2;
        // Each entry holds x, y, width and height as shares of the screen. On a 1125 by 2436
        // screen, iPhoneX in portrait starts at y = 102, or 157 with Version2, and is 2202 high.
        // None has already returned above, so the last two arms stand for iPhoneXsMax.
        Rect share = (Sim, m_ScreenSize.X < m_ScreenSize.Y) switch
        {
            (SimDevice.iPhoneX, true) => new(0, isVersion2 ? 0.06444992f : 0.04187192f, 1, 0.9039409f),
            (SimDevice.iPhoneX, false) => new(0.054187194f, 0.056f, 0.89162564f, 0.944f),
            (_, true) => new(0, isVersion2 ? 0.05840774f : 0.03794643f, 1, 0.9129464f),
            (_, false) => new(0.04910714f, 0.050724637f, 0.90178573f, 0.9492754f),
        };
        return new(share.Min * m_ScreenSize, share.Size * m_ScreenSize);
    }

    private void ApplySafeArea(Rect i_Area)
    {
        // Judged by the free area's shape, not the screen's. With IsWork off, a wide area follows
        // the ordinary flags.
        var isLandscape = i_Area.Width > i_Area.Height && m_LandscapeMode.IsWork;
        if (!isLandscape)
            LastSafeArea = i_Area;
        var sides = isLandscape ? m_LandscapeMode.ConformX : ConformX;
        var top =
            isLandscape ? m_LandscapeMode.ConformY : ConformY && m_SafeAreaType is eSafeAreaType.OnlyTop or eSafeAreaType.TopAndBottom;
        // Depends on the order of eSafeAreaType: OnlyBottom and TopAndBottom are the values from
        // OnlyBottom upwards.
        var bottom = isLandscape ? m_LandscapeMode.ConformY : ConformY && m_SafeAreaType >= eSafeAreaType.OnlyBottom;

        // An area from y = 102 to 2304 on a screen 2436 high gives anchors of about 0.042 and
        // 0.946. An edge that isn't fitted gets 0 or 1 and reaches the screen's border.
        Vector2 min = i_Area.Min / m_ScreenSize, max = i_Area.Max / m_ScreenSize;
        Panel.AnchorMin = new(sides ? min.X : 0, bottom ? min.Y : 0);
        Panel.AnchorMax = new(sides ? max.X : 1, top ? max.Y : 1);
    }

    private void onScreenChanged(int i_Width, int i_Height)
    {
        // Matches exact sizes in either orientation, with the iPhoneXR sizes borrowing the
        // iPhoneXsMax entry. Any other size sets None, which also ends a simulation chosen through
        // SimulateDevice.
        Sim = (i_Width, i_Height) switch
        {
            var size when size == IphoneX || size == IphoneXLand => SimDevice.iPhoneX,
            var size when size == IphoneXsMax || size == IphoneXsMaxLand => SimDevice.iPhoneXsMax,
            var size when size == IphoneXR || size == IphoneXRLand => SimDevice.iPhoneXsMax,
            _ => SimDevice.None,
        };

        // A window can be resized while a banner shows, and the banner's height follows it.
        checkBanner();
    }

    private void checkBanner() => adjustBannerArea(AdsManager.Instance.IsBannerVisible);

    private void adjustBannerArea(bool i_IsVisible)
    {
        var sdk = m_IsBannerOffset && i_IsVisible ? World.Current.Services.Get<IMaxSdk>() : null;
        // Converts the banner's height to canvas units: 50 at a density of 3 and a scale factor of
        // 1.5 lifts the edge by 100. Without a banner it drops back to 0, and X is kept.
        Panel.OffsetMin =
            Panel.OffsetMin with { Y = sdk is null ? 0 : sdk.AdaptiveBannerHeight * sdk.ScreenDensity / m_RootCanvas.ScaleFactor };
    }
}
