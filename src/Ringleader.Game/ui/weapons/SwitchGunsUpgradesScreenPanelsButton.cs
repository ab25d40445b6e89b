namespace Ringleader;

/// <summary>Leads to the next or the previous gun panel. It shows only while the player browses and there is such a panel.</summary>
public sealed class SwitchGunsUpgradesScreenPanelsButton : Component
{
    /// <summary>True for the next panel.</summary>
    internal bool m_PreviousOrNext;
    private Screen_GunsUpgrades m_Screen = null!;

    protected override void OnEnabled()
    {
        m_Screen = MenuManager.Instance.GetMenuScreen<Screen_GunsUpgrades>()!;
        Get<ExtendedButton>().Setup(onClicked);
        m_Screen.PanelArranger.OnPanelSwitched += updateVisibility;
        updateVisibility();
    }

    protected override void OnDisabled() => m_Screen.PanelArranger.OnPanelSwitched -= updateVisibility;

    private void onClicked()
    {
        if (m_PreviousOrNext)
            m_Screen.ToNextPanel(false);
        else
            m_Screen.ToPreviousPanel(false);
    }

    private void updateVisibility()
    {
        var arranger = m_Screen.PanelArranger;
        var isAtEnd = arranger.CurrentPanelNumber == (m_PreviousOrNext ? arranger.PanelsCount : 1);
        Get<CanvasGroup>().Alpha = GameStateMachine.Instance.ActiveState is WaitingToPlayState && !isAtEnd ? 1 : 0;
    }
}
