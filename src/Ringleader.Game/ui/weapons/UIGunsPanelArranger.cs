namespace Ringleader;

/// <summary>Lays the gun panels side by side and slides one into view. Each way to a panel gives the slide to wait for, if any.</summary>
public sealed class UIGunsPanelArranger : Component
{
    private const float k_SlideDuration = 0.2f;
    private const float k_SmallScale = 0.8f;

    internal float m_Spacing = 500;
    private int m_CurrentPanelIndex;

    public event Action? OnPanelSwitched;

    public List<WeaponsUpgradePanel> Panels { get; private set; } = [];

    public int CurrentPanelNumber => m_CurrentPanelIndex + 1;

    public int PanelsCount => Panels.Count;

    public IWaitable? ToPanel(eGunType i_Type, bool i_Now) => arrange(Panels.FindIndex(panel => panel.GunType == i_Type), i_Now);

    public IWaitable? ToNextPanel(bool i_Now) => arrange(Math.Min(m_CurrentPanelIndex + 1, PanelsCount - 1), i_Now);

    public IWaitable? ToPreviousPanel(bool i_Now) => arrange(Math.Max(m_CurrentPanelIndex - 1, 0), i_Now);

    public void ToNormal() => Panels.ForEach(panel => panel.Owner.LocalScale = Vector3.One);

    public void ToSmall() => Panels.ForEach(panel => panel.Owner.LocalScale = new(k_SmallScale));

    protected override void OnCreated() => Panels = FindAllInChildren<WeaponsUpgradePanel>();

    private Tween? arrange(int i_ShownIndex, bool i_Now)
    {
        m_CurrentPanelIndex = i_ShownIndex;
        Tweens.Kill(this);
        Tween? slide = null;

        // The screen's width in the canvas's own units, which are pixels only at the canvas's reference size.
        var screenWidth = World.Current.Host.Display.Width / (FindInParents<Canvas>()?.ScaleFactor ?? 1);
        for (var i = 0; i < Panels.Count; i++)
        {
            var panel = Panels[i].Owner;
            var position = panel.LocalPosition with { X = (m_Spacing + screenWidth) * (i - i_ShownIndex) };
            if (i_Now)
                panel.LocalPosition = position;
            else
                slide = panel.TweenLocalPosition(position, k_SlideDuration).WithId(this);
        }
        OnPanelSwitched?.Invoke();
        return slide;
    }
}
