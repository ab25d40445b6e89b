namespace VelmoraSDKSlim;

/// <summary>The ad accounts' keys and units. None is built in, and the local network needs none.</summary>
public sealed class AdsMediationEditor
{
    private const string k_Unset = "[Please Set]";

    public eMediationNetworks MediationNetworks;
    public string IronSourceAppleID = Constants.k_None;
    public string IronSourceAndroidID = Constants.k_None;
    public string MAXSDKKey = "";
    public string AdMobAppIdAndroid = "";
    public string AdMobAppIdIos = "";
    public string MAXBannerAdUnitIdIOS = k_Unset;
    public string MAXInterstitialAdUnitIdIOS = k_Unset;
    public string MAXRewardVideoAdUnitIdIOS = k_Unset;
    public string MAXBannerAdUnitIdAndroid = k_Unset;
    public string MAXInterstitialAdUnitIdAndroid = k_Unset;
    public string MAXRewardVideoAdUnitIdAndroid = k_Unset;

    // These three work as radio buttons: setting one chooses it, whatever the value.
    public bool IsIronSourceEnabled
    {
        get => MediationNetworks == eMediationNetworks.ironSource;
        set => MediationNetworks = eMediationNetworks.ironSource;
    }

    public bool IsMAXEnabled
    {
        get => MediationNetworks == eMediationNetworks.MAX;
        set => MediationNetworks = eMediationNetworks.MAX;
    }

    public bool IsCorvaneEnabled
    {
        get => MediationNetworks == eMediationNetworks.CORVANE;
        set => MediationNetworks = eMediationNetworks.CORVANE;
    }

    public string IronSourceAppId => OperatingSystem.IsAndroid() ? IronSourceAndroidID : IronSourceAppleID;
    public int MaxContinueAmount => AdsManagerBase.RemoteValues.MaxContinueAmount.Value;
}
