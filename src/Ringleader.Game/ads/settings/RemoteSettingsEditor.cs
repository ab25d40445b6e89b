/*
 * Exposes the remote settings manager held by Managers, keeping no reference itself.
 */
namespace VelmoraSDKSlim;

public sealed class RemoteSettingsEditor
{
    public RemoteSettingsManager RemoteSettingsManager
    {
        get => Managers.Instance.RemoteSettings;
        set => Managers.Instance.RemoteSettings = value;
    }
}
