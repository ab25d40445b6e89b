namespace Ringleader;

/// <summary>Carried in the record only: the upgrade levels in use are the storage manager's.</summary>
public sealed class UpgradesData
{
    public ReactiveInt InitialLayersLevel = new(1);
    public ReactiveInt IncomeLevel = new(1);

    public ReactiveInt? GetLevel(eUpgrade i_Upgrade) => i_Upgrade switch
    {
        eUpgrade.InitialLayers => InitialLayersLevel,
        eUpgrade.Income => IncomeLevel,
        _ => null,
    };

    public void SetLevel(eUpgrade i_Upgrade, int i_Level) => GetLevel(i_Upgrade)?.Value = i_Level;

    public void AddLevel(eUpgrade i_Upgrade, int i_Amount) => GetLevel(i_Upgrade)?.Value += i_Amount;
}
