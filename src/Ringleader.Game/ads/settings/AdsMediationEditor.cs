/*
 * Stores which ad network is chosen and the ids the networks need, and carries two of them to and
 * from the Android manifest. MediationNetworks is the single record of the choice; the three flags
 * for the networks only read and write it, so no two can be true together. ReadKeysFromManifest
 * and WriteKeysToManifest handle the MAX key and the Android AdMob id; the other ids stay here.
 */
namespace VelmoraSDKSlim;

/// <summary>The ad accounts' keys and units. None is built in, and the local network needs none.</summary>
public sealed class AdsMediationEditor
{
    private const string k_Unset = "[Please Set]";
    private const string k_SdkKeyEntry = "applovin.sdk.key";
    private const string k_AdAppIdEntry = "com.google.android.gms.ads.APPLICATION_ID";

    /// <summary>
    /// Starts as None, the zero value, so none of the three flags is true until one is set.
    /// </summary>
    public eMediationNetworks MediationNetworks;
    public string IronSourceAppleID = Constants.k_None;
    public string IronSourceAndroidID = Constants.k_None;

    /// <summary>The keys to choose from, by the name of their account.</summary>
    public Dictionary<string, string> MAXSDKKeysValues = [];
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

    /// <summary>
    /// Any system but Android gets the Apple id.
    /// </summary>
    public string IronSourceAppId => OperatingSystem.IsAndroid() ? IronSourceAndroidID : IronSourceAppleID;
    public int MaxContinueAmount => AdsManagerBase.RemoteValues.MaxContinueAmount.Value;

    public bool IsAdMobAppIdAndroidEmpty => AdMobAppIdAndroid.Length == 0;

    public bool IsAdMobAppIdIosEmpty => AdMobAppIdIos.Length == 0;

    public static void RemoveNetworkSecurityConfig() => Utils.RemoveManifestAttributeNew();

    public void ReadKeysFromManifest()
    {
        // An entry that comes back null or empty from the manifest leaves the stored key as it
        // was, so reading cannot blank it.
        MAXSDKKey = manifestValueOr(MAXSDKKey, k_SdkKeyEntry);
        AdMobAppIdAndroid = manifestValueOr(AdMobAppIdAndroid, k_AdAppIdEntry);
    }

    public void WriteKeysToManifest()
    {
        // Passes on whatever is stored, empty or not, so read first if the manifest may hold the
        // newer key.
        Utils.AddManifestNode(k_SdkKeyEntry, MAXSDKKey);
        Utils.AddManifestNode(k_AdAppIdEntry, AdMobAppIdAndroid);
    }

    private static string manifestValueOr(string i_Current, string i_Entry) =>
        Utils.FetchAndroidManifestData(i_Entry) is { Length: > 0 } value ? value : i_Current;
}
