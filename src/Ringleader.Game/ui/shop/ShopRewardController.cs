namespace Ringleader;

/// <summary>A panel with a plain view and a view that offers a new skin for a video. Every answer leads to the plain view.</summary>
public sealed class ShopRewardController : Component
{
    internal SceneObject[] m_NewSkinItems = [];
    internal SceneObject[] m_SimpleItems = [];
    internal Button m_LoseNewSkinButton = null!;
    internal Button m_GetNewSkinButton = null!;

    protected override void OnEnabled()
    {
        m_LoseNewSkinButton.Clicked += onLoseNewSkin;
        m_GetNewSkinButton.Clicked += onGetNewSkin;
        showSimpleObjects();
    }

    protected override void OnDisabled()
    {
        m_LoseNewSkinButton.ClearClicked();
        m_GetNewSkinButton.ClearClicked();
    }

    private void onLoseNewSkin() => showSimpleObjects();

    private void onGetNewSkin() =>
        AdsManager.Instance.ShowRewardVideo(eRewardVideoPlacements.LevelCompleted_ClaimItem, showSimpleObjects, showSimpleObjects);

    private void showSimpleObjects()
    {
        Array.ForEach(m_NewSkinItems, item => item.SetActive(false));
        Array.ForEach(m_SimpleItems, item => item.SetActive(true));
    }
}
