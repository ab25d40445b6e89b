/*
 * Finds gun settings by walking Templates in order, so the first match wins and no match gives
 * null.
 */
namespace VelmoraSDKSlim;

public sealed class GunsConfig
{
    public List<GunTypeConfig> Templates = [];

    public GunTypeConfig? GetConfig(eGunType i_Type) => Templates.Find(config => config.Type == i_Type);

    public GunTypeConfig? GetGunTypeConfig(GunLevelConfig i_Level) =>
        Templates.Find(config => config.GunsLevelsConfigs.Contains(i_Level));
}
