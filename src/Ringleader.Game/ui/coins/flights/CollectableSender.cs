/*
 * Keeps an amount, shows it in a label and sends it to a counter. Set stores the amount, and Send
 * settles the counter and the animation record before SendCollectable of the base class takes
 * over. OnIconLaunched then lets the label count down as icons leave. SetRefs has to run before
 * Set, which needs the label.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>Shows an amount on a screen or a button, and flies it to its counter when the player has earned it.</summary>
public class CollectableSender : IconSender
{
    internal eCollectableType m_CollectableType;
    internal eCollectableSendAnimType m_AnimType;
    internal bool m_IsOverrideTarget;
    internal CollectableUpdater? m_OverrideTarget;
    internal bool m_IsOverrideAnimData;
    internal SendAnimData? m_OverrideAnimData;
    internal bool m_IsDecreaseSendAmount;
    internal bool m_IsUseTextFormat;
    internal bool m_IsHideBigNumbers = true;
    internal string? m_TextFormat;
    internal Label m_CollectableText = null!;
    internal CanvasRect m_CollectableIcon = null!;
    private int m_CollectableAmount;

    public CanvasRect RectTransform => Get<CanvasRect>();

    /// <summary>
    /// Send reads this property and not the field, so a subclass can override the type.
    /// </summary>
    public virtual eCollectableType CollectableType => m_CollectableType;

    /// <summary>
    /// Stores and shows the amount in one step. Send takes the stored value, so Set comes first.
    /// </summary>
    public void Set(int i_CollectableAmount) => showAmount(m_CollectableAmount = i_CollectableAmount);

    public void Send(Action? i_CompleteCallback) => Send(m_CollectableIcon, i_CompleteCallback);

    public void Send(CanvasRect i_SpawnRectTransform, Action? i_CompleteCallback)
    {
        // The override counts only when it is switched on and has a target. The manager's counter
        // may be null too, and is passed on as it is.
        var counter =
            (m_IsOverrideTarget ? m_OverrideTarget : null) ?? CollectableManager.Instance.DefaultCollectableTarget(CollectableType);
        // With the override on, a null record is passed on without falling back to the configured
        // one.
        var animData = m_IsOverrideAnimData ? m_OverrideAnimData : GameConfig.Instance.HUD.AnimationData.Get(m_AnimType);
        SendCollectable(CollectableType, m_CollectableAmount, i_SpawnRectTransform, counter, animData, i_CompleteCallback);
    }

    internal void SetRefs()
    {
        m_CollectableText = Owner.FindDeepChild<Label>("Collectable Text") ?? Owner.FindDeepChild<Label>("Coin Text")!;
        m_CollectableIcon = Owner.FindDeepChild<CanvasRect>("Collectable Icon") ?? Owner.FindDeepChild<CanvasRect>("Coin Icon")!;
    }

    internal void sendTest() => Send(null);

    /// <summary>
    /// Only the label changes; m_CollectableAmount keeps the full amount.
    /// </summary>
    private protected override void OnIconLaunched(int i_Waiting)
    {
        if (m_IsDecreaseSendAmount)
            showAmount(i_Waiting);
    }

    private void showAmount(int i_Amount) =>
        m_CollectableText.ShowAmount(i_Amount, m_IsUseTextFormat, m_IsHideBigNumbers, ref m_TextFormat);
}
