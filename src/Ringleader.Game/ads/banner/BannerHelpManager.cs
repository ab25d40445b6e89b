/*
 * Follows the banner through AdsManagerBase's shown and hidden events, subscribed only while this
 * component is enabled, and from that answers size queries.
 */
namespace VelmoraSDKSlim;

/// <summary>Tells how much of a canvas the banner covers.</summary>
public sealed class BannerHelpManager : Singleton<BannerHelpManager>
{
    private bool m_IsHaveBanner;

    /// <summary>
    /// Dividing by the scale factor turns pixels into canvas units: a banner of 150 pixels at a
    /// scale of 1.5 covers 100 units.
    /// </summary>
    public float GetBannerSize(Canvas i_Canvas) =>
        m_IsHaveBanner ? BannerSize.HeightOn(World.Current.Host.Display) / i_Canvas.ScaleFactor : 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        AdsManagerBase.OnBannerShown += onBannerShown;
        AdsManagerBase.OnBannerHidden += onBannerHidden;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        AdsManagerBase.OnBannerShown -= onBannerShown;
        AdsManagerBase.OnBannerHidden -= onBannerHidden;
    }

    private void onBannerShown() => m_IsHaveBanner = true;

    private void onBannerHidden() => m_IsHaveBanner = false;
}
