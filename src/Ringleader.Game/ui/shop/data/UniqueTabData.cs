namespace Ringleader;

/// <summary>The prices and colours of one tab.</summary>
public sealed class UniqueTabData
{
    /// <summary>The tab's video unlocks a random item instead of paying coins.</summary>
    public bool IsRvUnlockRandom = true;

    public int m_CashPerRV;
    public int RandomSkinStartingCost = 200;
    public int RandomSkinCostStep = 50;
    public ColorsData Colors = new();

    public string Label { get; internal set; } = "";
    public int Order { get; internal set; }
    public int CashPerRV => IsRvUnlockRandom ? 0 : m_CashPerRV;

    /// <summary>The count includes the tab's free first item.</summary>
    public int GetRandomSkinCost(int i_BoughtSkinsCount) => RandomSkinStartingCost + RandomSkinCostStep * (i_BoughtSkinsCount - 1);
}
