namespace Ringleader;

/// <summary>A gun stand's counter: its layers against its price.</summary>
public sealed class GunMemberTextUpdater : HealthCounter
{
    internal float m_CreationZoneScale = 1.5f;

    private GunAreaMember m_Member = null!;

    /// <summary>Takes effect with the next change of health.</summary>
    public bool ForceHideText { get; set; }

    protected override void OnCreated()
    {
        m_Member = FindInParents<GunAreaMember>()!;
        base.OnCreated();
    }

    private protected override void health_OnChanged(int i_Total)
    {
        showAgainstPrice(i_Total, m_Member.UnlockPrice);
        m_Text.Enabled = !ForceHideText;
        if (m_LayersArranger is not null)
            setScale(m_CreationZoneScale);
    }
}
