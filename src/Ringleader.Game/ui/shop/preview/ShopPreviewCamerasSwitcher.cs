/*
 * Gives the current tab's camera priority 1 and the other two 0, and leaves the picture to the
 * camera director. A tab change arrives from ShopTabController while the director keeps running;
 * opening the shop restarts it around the change. Both events are static, so the subscriptions are
 * dropped on disabling.
 */
namespace Ringleader;

/// <summary>Frames the body, the stack or the tail, according to the tab.</summary>
public sealed class ShopPreviewCamerasSwitcher : Component
{
    internal CameraDirector m_CameraBrain = null!;
    internal VirtualCamera m_BodiesCamera = null!;
    internal VirtualCamera m_LayersCamera = null!;
    internal VirtualCamera m_TailsCamera = null!;

    protected override void OnEnabled()
    {
        ShopTabController.OnSelectionChanged += shopTabController_OnSelectionChanged;
        ShopManager.OnShopOpen += shopManager_OnShopOpen;
    }

    protected override void OnDisabled()
    {
        ShopTabController.OnSelectionChanged -= shopTabController_OnSelectionChanged;
        ShopManager.OnShopOpen -= shopManager_OnShopOpen;
    }

    private void shopTabController_OnSelectionChanged(ShopTab i_Tab) => updateCamera(i_Tab.TabRarity, i_Now: false);

    /// <summary>
    /// OpenShop sets the active shop before it raises this event, so SelectedItem already belongs
    /// to the shop being opened.
    /// </summary>
    private void shopManager_OnShopOpen(eItemType i_Type) => updateCamera(ShopManager.Instance.SelectedItem.ItemRarity, i_Now: true);

    private void updateCamera(eItemRarity i_Rarity, bool i_Now)
    {
        // For an immediate change the director stays off until the new priorities are in place.
        if (i_Now)
            m_CameraBrain.Enabled = false;

        m_BodiesCamera.Priority = i_Rarity == eItemRarity.Bodies ? 1 : 0;
        m_LayersCamera.Priority = i_Rarity == eItemRarity.Layers ? 1 : 0;
        m_TailsCamera.Priority = i_Rarity == eItemRarity.Tails ? 1 : 0;
        m_CameraBrain.Enabled = true;
    }
}
