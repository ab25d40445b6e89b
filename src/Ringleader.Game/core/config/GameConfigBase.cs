namespace VelmoraSDKSlim;

/// <summary>The studio's own part of the tuning asset.</summary>
public abstract class GameConfigBase : SingletonAsset<GameConfig>
{
    public bool IsIOSATT;
    public bool MAXControlsLocalizations;
    public string ATTPrivacyPolicy = "";
    public AdsMediation AdsMediation = new();
    public ResolutionsData ResolutionsData = new();
}
