namespace Ringleader;

/// <summary>The counter above the runner or an enemy, which grows with the stack.</summary>
public sealed class HealthTextUpdater : HealthCounter
{
    internal bool m_HideWhenZeroHealth;

    public void SetTextVisibility(bool i_IsVisible) => Get<Label>().Enabled = i_IsVisible;

    private protected override void health_OnChanged(int i_Total)
    {
        m_Text.SetNumber(Math.Abs(i_Total));
        showWhileAlive(i_Total, m_HideWhenZeroHealth);
        if (m_LayersArranger is { LayersCount: var count })
            setScale(count == 0 ? 1 : m_TextSizePerCount.Evaluate(count));
    }
}
