namespace Ringleader;

public sealed class TabData
{
    public ItemRarityShopTabDataDictionary Tabs = [];
    public AnimateTabParameters TabAnimationData = new();

    /// <summary>Names each tab and gives it its place, in the order in which they are written.</summary>
    public void NumberTabs()
    {
        foreach (var (order, (rarity, tab)) in Tabs.Index())
            (tab.Label, tab.Order) = (rarity.ToString(), order);
    }
}
