/*
 * Holds an SDK's name, version and address; Open hands the address to the host.
 */
namespace Ringleader;

public sealed class SDKVersionInfo
{
    public string Name = "";
    public string Version = "";
    public string URL = "";

    public void Open() => World.Current.Host.OpenAddress(URL);
}
