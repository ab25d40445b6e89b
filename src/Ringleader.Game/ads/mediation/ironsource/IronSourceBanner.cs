/*
 * Shows no banner: the requests are empty, and only the simulated failure reaches a callback,
 * through the holder tied to the global events.
 */
namespace VelmoraSDKSlim.Ads;

public sealed class IronSourceBanner : BannerAdapter, IBanner
{
    public const string ClassName = nameof(IronSourceBanner);

    public void Initialize() { }

    public void ShowBanner(BannerEvents i_Events) { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public void SimulateFailedBannerLoad()
    {
        prepareHolder();
        // ToReported replaces the text, so the callback gets code 100 with "Dummy Description".
        m_EventsDummy?.OnFailed(new IronSourceError(IronSourceError.k_SimulatedCode, "Simulated Banner Error").ToReported());
    }
}
