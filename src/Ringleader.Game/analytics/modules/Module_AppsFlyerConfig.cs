/*
 * Holds the AppsFlyer key and the store ids, from which StoreID picks by platform.
 */
namespace Ringleader;

public sealed class Module_AppsFlyerConfig
{
    /// <summary>The developer's key.</summary>
    public string ID { get; set; } = "";

    public bool IsIOSATT { get; set; }
    public string AppStoreId { get; set; } = "";
    public string GooglePlayId { get; set; } = "";

    public bool IsIOS => OperatingSystem.IsIOS();
    /// <summary>
    /// Any platform other than iOS, a desktop included, gets the Google Play id.
    /// </summary>
    public string StoreID => IsIOS ? AppStoreId : GooglePlayId;
}
