namespace VelmoraSDKSlim;

/// <summary>The ladder of levels of one gun type.</summary>
public sealed class GunTypeConfig
{
    public eGunType Type;
    public List<GunLevelConfig> GunsLevelsConfigs = [];

    /// <summary>The first level that these upgrades and videos do not complete; none when they complete them all.</summary>
    public GunLevelConfig? GetCurrentLevelConfig(int i_Upgrades, int i_Rvs)
    {
        foreach (var (index, level) in GunsLevelsConfigs.Index())
        {
            var isComplete = level.UnlockType switch
            {
                eGunUnlockType.MysteryBox => spend(ref i_Rvs, level.MaxRVsToUnlock),
                eGunUnlockType.Default => spend(ref i_Upgrades, level.MaxGunsToUnlock) && (index == 0 || spend(ref i_Rvs, 1)),
                _ => true,
            };
            if (!isComplete)
                return level;
        }

        return null;
    }

    private static bool spend(ref int i_Count, int i_Price) => MathExtensions.Take(ref i_Count, i_Price) >= i_Price;
}
