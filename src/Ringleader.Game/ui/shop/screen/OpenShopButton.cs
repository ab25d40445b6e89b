namespace VelmoraSDKSlim.Shop;

/// <summary>Opens the shop. It pulses and wears a badge while a random unlock is affordable.</summary>
public sealed class OpenShopButton : Component
{
    internal eItemType m_ShopType = eItemType.Skin;

    private ExtendedButton m_Button = null!;
    private Scaler m_Scaler = null!;
    private SceneObject m_Notification = null!;

    internal void SetRefs()
    {
        m_Button = FindInChildren<ExtendedButton>()!;
        m_Scaler = Owner.FindDeepChild<Scaler>("ButtonImage")!;
        m_Notification = Owner.FindDeepChild("Notification")!;
    }

    protected override void OnEnabled()
    {
        m_Button.Setup(onClick);
        ShopTabController.OnUpdateNotification += updateNotification;
        StartRoutine(updateNotificationOnceAwake());
    }

    protected override void OnDisabled() => ShopTabController.OnUpdateNotification -= updateNotification;

    /// <summary>
    /// Coins are earned and spent while the button is hidden. Its scaler wakes after it, and would stop a pulse begun now.
    /// </summary>
    private IEnumerator<Wait> updateNotificationOnceAwake()
    {
        yield return Wait.EndOfFrame;
        updateNotification();
    }

    private void onClick() => ShopManager.Instance.OpenShop(m_ShopType);

    private void updateNotification()
    {
        var shop = ShopManager.Instance;
        updateNotification(shop.GetUsedRarity(m_ShopType).Any(rarity => shop.IsRandomUnlockAffordable(m_ShopType, rarity)));
    }

    private void updateNotification(bool i_Show)
    {
        if (i_Show)
            showNotification();
        else
            hideNotification();
    }

    private void showNotification()
    {
        m_Scaler.RestartAnimation();
        m_Notification.SetActive(true);
    }

    private void hideNotification()
    {
        m_Scaler.ResetValues();
        m_Scaler.Owner.LocalScale = Vector3.One;
        m_Notification.SetActive(false);
    }
}
