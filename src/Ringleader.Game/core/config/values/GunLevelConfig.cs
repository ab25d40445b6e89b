/*
 * Holds the templates and unlock limits of one gun level, which
 * GunTypeConfig.GetCurrentLevelConfig spends in list order.
 */
namespace VelmoraSDKSlim;

public sealed class GunLevelConfig
{
    public Template GunTemplate = null!;
    public Template UITemplate = null!;
    public eGunUnlockType UnlockType;
    public bool NeedRVToUnlock;
    public int MaxGunsToUnlock;
    public int MaxRVsToUnlock;
}
