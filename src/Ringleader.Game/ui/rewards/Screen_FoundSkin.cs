/*
 * Finds the shop's skin item by the body ID collected during the level, shows its picture and fire
 * stats, and unlocks it if the video succeeds. The ID is the shared state: showing and unlocking
 * both look the item up by it. Closing opens the weapons screen and then clears the ID.
 */
namespace Ringleader;

/// <summary>Offers, for a video, the locked body that was picked up in the level. However it closes, the weapons come next.</summary>
public sealed class Screen_FoundSkin : BetweenLevelsScreen
{
    internal ExtendedButton_RV m_ExtendedButtonRV = null!;
    internal Image m_SkinIconImage = null!;
    internal Label m_FireRateText = null!;
    internal Label m_DamageText = null!;

    protected override void OnEnabled()
    {
        m_ExtendedButtonRV.Setup(eRewardVideoPlacements.ClaimFoundSKin, i_OnSuccess: onRewardVideoSuccess);
        updateSkinInfo();
    }

    protected override void OnScreenCloseEnd()
    {
        base.OnScreenCloseEnd();
        MenuManager.Instance.GetMenuScreen<Screen_GunsUpgrades>()!.OpenAndAddGuns();
        SkinsManager.Instance.RuntimeCollectedBodySkinID = null;
    }

    /// <summary>
    /// Null when no skin in the shop has the collected ID as its name; the callers then skip
    /// showing or unlocking.
    /// </summary>
    private static ItemData? getUnlockedSkinShopItem() =>
        Array.Find(ShopManager.Instance.GetItems(eItemType.Skin), item => item.Name == SkinsManager.Instance.RuntimeCollectedBodySkinID);

    private void updateSkinInfo()
    {
        if (getUnlockedSkinShopItem() is not { } item)
            return;
        var record = Array.Find(GameConfig.Instance.Skins.PlayerBodiesSkinsConfig.m_Templates, skin => skin.ID2 == item.Name);
        m_SkinIconImage.Sprite = item.RewardSprite;
        m_FireRateText.Text = record.GetFireRateString();
        m_DamageText.Text = record.GetFireDamageString();
    }

    private void onRewardVideoSuccess()
    {
        if (getUnlockedSkinShopItem() is { } item)
            ShopManager.Instance.UnlockItem(item);
        // Runs even when no item matched, so a watched video still leads onwards.
        Close();
    }
}
