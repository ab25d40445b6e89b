/*
 * Stores the plugins' version text and a list of SDK entries that starts empty.
 */
namespace Ringleader;

public sealed class SDKVersions : Component
{
    public string PluginsVersion = "0.1";
    public List<SDKVersionInfo> SDKVersionsInfo = [];
}
