namespace VelmoraSDKSlim;

public sealed class GunsConfig
{
    public List<GunTypeConfig> Templates = [];

    public GunTypeConfig? GetConfig(eGunType i_Type) => Templates.Find(i_Config => i_Config.Type == i_Type);

    public GunTypeConfig? GetGunTypeConfig(GunLevelConfig i_Level) => Templates.Find(i_Config => i_Config.GunsLevelsConfigs.Contains(i_Level));
}
