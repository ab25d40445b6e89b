/*
 * Adds turning and dancing to the skin selector. Enabling, selecting an item and changing tabs
 * each run the base step first and then dance, so the clip plays on the skin selected by then.
 */
namespace VelmoraSDKSlim.Shop;

/// <summary>A selector that shows locked items too, and can turn them and make them dance.</summary>
public sealed class PreviewSelector : SkinSelector
{
    public bool IsRotate;
    public bool IsDanceOnSelect;

    internal List<int> m_DanceClips = [];

    private Rotator? m_Rotator;

    protected override bool IsAllowPossibleSelection => true;

    public override void SetRefs()
    {
        base.SetRefs();
        m_Rotator = FindInChildren<Rotator>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        DisableAllItems();
        // IsRotate is applied only here, so a change takes effect at the next enabling. Without a
        // Rotator nothing happens.
        m_Rotator?.Enabled = IsRotate;
        dance();
    }

    protected override void onSelectItem(ItemData i_ItemData)
    {
        base.onSelectItem(i_ItemData);
        dance();
    }

    protected override void shopTabController_OnSelectionChanged(ShopTab i_ShopTab)
    {
        base.shopTabController_OnSelectionChanged(i_ShopTab);
        dance();
    }

    private void dance()
    {
        // Does nothing when no skin is selected or the skin has no animator.
        if (IsDanceOnSelect && SelectedSkin?.Animator is { } animator)
            ShopPreviewRandomDance.Dance(animator, m_DanceClips.GetRandomItem());
    }
}
