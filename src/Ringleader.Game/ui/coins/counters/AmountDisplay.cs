/*
 * Gives counters their label, popping icon and landing rectangle. SetRefs finds these among the
 * children and has to run before Show or PopAnim, which use them unchecked. Subclasses call Show
 * with their amount and choose whether big numbers are shortened.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>An amount with an icon that pops, and the rectangle on which flying icons land.</summary>
public abstract class AmountDisplay : Component
{
    internal bool m_IsUseTextFormat;
    internal string? m_TextFormat;
    internal Scaler? m_TextScaler;
    private Label m_Text = null!;
    private Scaler m_IconScaler = null!;

    public CanvasRect MoveTarget { get; private set; } = null!;

    public void PopAnim()
    {
        // An earlier pop may still be running when the next change comes, so it is stopped and the
        // new one starts afresh.
        m_IconScaler.StopAnimation();
        m_IconScaler.StartAnimation();
    }

    public virtual void SetRefs()
    {
        // The second name is tried only when no child has the first.
        m_Text = Owner.FindDeepChild<Label>("Collectable Text") ?? Owner.FindDeepChild<Label>("CoinText")!;
        m_TextScaler = m_Text.Find<Scaler>();
        m_IconScaler = Owner.FindDeepChild<Scaler>("Collectable Icon") ?? Owner.FindDeepChild<Scaler>("CoinIcon")!;
        MoveTarget = Owner.FindDeepChild<CanvasRect>("Collectable Move Target") ?? Owner.FindDeepChild<CanvasRect>("CoinMoveTarget")!;
    }

    protected void Show(int i_Value, bool i_IsHideBigNumbers, bool i_PopAnim)
    {
        m_Text.ShowAmount(i_Value, m_IsUseTextFormat, i_IsHideBigNumbers, ref m_TextFormat);
        if (i_PopAnim)
            PopAnim();
    }
}
