/*
 * Rewrites the label at each change of health, choosing text and scale by whether the member is
 * moving. Visibility is settled last and apart, so that ForceHide can apply it at once without
 * waiting for a change.
 */
namespace Ringleader;

/// <summary>A gang member's counter: its layers against its price while it waits, and its layers alone once it runs.</summary>
public sealed class GangMemberTextUpdater : HealthCounter
{
    internal bool m_HideWhenZeroHealth;
    internal float m_CreationZoneScale = 1.5f;

    private GangMember m_GangMember = null!;
    private bool m_ForceHide;

    public bool ForceHide
    {
        get => m_ForceHide;
        set
        {
            m_ForceHide = value;
            updateVisibility(m_Health.TotalHealth);
        }
    }

    protected override void OnCreated()
    {
        // Must be found before the base class subscribes, since the handler reads it.
        m_GangMember = FindInParents<GangMember>()!;
        base.OnCreated();
    }

    /// <summary>
    /// Writes the label once without waiting for a change of health.
    /// </summary>
    protected override void OnFirstFrame() => health_OnChanged(0);

    private protected override void health_OnChanged(int i_Total)
    {
        if (m_GangMember.IsMoving)
            m_Text.SetNumber(Math.Abs(i_Total));
        else
            showAgainstPrice(i_Total, m_GangMember.UnlockPrice);

        updateVisibility(i_Total);
        if (m_LayersArranger is not null)
            setScale(m_GangMember.IsMoving ? m_TextSizePerCount.Evaluate(m_LayersArranger.LayersCount) : m_CreationZoneScale);
    }

    private void updateVisibility(int i_Total)
    {
        // ForceHide can be set before OnCreated has found the label.
        if (!Owner.IsActive || !IsCreated)
            return;

        if (m_ForceHide)
            m_Text.Enabled = false;
        else
            showWhileAlive(i_Total, m_HideWhenZeroHealth);
    }
}
