namespace Ringleader.Playtest;

/// <summary>Works the skin shop through the pointer.</summary>
internal static class Shopping
{
    public const string BuyRandom = "Unlock Cash Random Button";

    /// <summary>Long enough for the cells to appear and the stage's camera to arrive.</summary>
    private const float SettleSeconds = 0.7f;

    extension(GameRun game)
    {
        public ItemData[] Skins(eItemRarity tab) => ShopManager.Instance.GetItemsByRarity(eItemType.Skin, tab);

        /// <summary>Waits for the welcome screen first.</summary>
        public void OpenShop()
        {
            game.StepUntil(game.IsOpen<Screen_Welcome>);
            game.TapOn("Open Shop");
            game.StepSeconds(SettleSeconds);
        }

        public void CloseShop() => game.TapOn("Safe Area/CloseButton");

        public void OpenTab(eItemRarity tab)
        {
            game.TapOn($"Tab {ShopManager.Instance.GetTabData(eItemType.Skin, tab).Order}");
            game.StepSeconds(SettleSeconds);
        }

        public void TapSkin(ItemData skin)
        {
            game.OpenTab(skin.ItemRarity);
            game.TapOn($"Cell {Array.IndexOf(ShopManager.Instance.GetCurrentItemsByRarity(skin.ItemRarity), skin)}/Button");
        }

        /// <summary>Steps until the tab holds one more unlocked skin. False if it never does.</summary>
        public bool AwaitUnlock(eItemRarity tab)
        {
            var owned = ShopManager.Instance.GetUnlockedItemsCount(tab);
            return game.StepUntil(() => ShopManager.Instance.GetUnlockedItemsCount(tab) > owned, seconds: 10);
        }
    }
}
