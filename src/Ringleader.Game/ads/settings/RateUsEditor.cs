/*
 * Sets where and when the rate-us prompt appears; its on switch lives in the remote values, not
 * here.
 */
namespace VelmoraSDKSlim;

public sealed class RateUsEditor
{
    public List<int> RateUsLevels = [6, 15, 25];
    public ePopupMode RateUsPopupMode = ePopupMode.LevelComplete;

    public bool IsRateUsEnabled
    {
        get => AdsManagerBase.RemoteValues.IsRateUsEnabled.Value;
        set => AdsManagerBase.RemoteValues.IsRateUsEnabled.SetToDefaultValue(value, true);
    }
}
