namespace VelmoraSDKSlim;

public sealed class GeneralEditor
{
    public bool SetSpecificCulture = true;
    public string CultureName = "en-US";
    public string GooglePlayId = "";
    public string AppStoreId = "";

    public static string AdsStatus
    {
        get
        {
            var ads = GameConfig.Instance.AdsMediation;
            return $"Ads: {ads.IsAdsEnabled} | Banner: {ads.IsBannerEnabled} | Interstitial: {ads.IsInterstitialEnabled} | "
                + $"RewardVideo: {ads.IsRewardVideosEnabled} | DummyAds: {ads.UseDummyAdsOnDevice}";
        }
    }

    public void OpenAppStoreURL() => Utils.OpenUrlStore(GooglePlayId, AppStoreId);
}
