namespace VelmoraSDKSlim.Collectable;

/// <summary>Flies an amount from any point of the screen. Its rectangle is anchored at the HUD's lower left corner.</summary>
public sealed class UniversalCollectableSender : IconSender
{
    private CanvasRect m_RectTransform = null!;

    public void Send(
        eCollectableType i_CollectableType,
        int i_CollectableAmount,
        eCollectableSendAnimType i_AnimType,
        Vector2 i_ScreenPosition,
        Action? i_CompleteCallback)
    {
        var manager = CollectableManager.Instance;
        m_RectTransform.AnchoredPosition = i_ScreenPosition / manager.HUDCanvas.ScaleFactor;
        var counter = manager.DefaultCollectableTarget(i_CollectableType);
        var animData = GameConfig.Instance.HUD.AnimationData.Get(i_AnimType);
        SendCollectable(i_CollectableType, i_CollectableAmount, m_RectTransform, counter, animData, i_CompleteCallback);
    }

    internal void SetRefs() => m_RectTransform = Get<CanvasRect>();
}
