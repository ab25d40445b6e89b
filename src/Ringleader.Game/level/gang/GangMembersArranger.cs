/*
 * Works out each member's sideways place in the row and puts it there, at once or with a tween.
 * Spacing depends on the game state and on how many members are laid out. The gang forwards its
 * layout and parenting calls here, and the members' mover reads the length of the full row to
 * narrow its side limits.
 */
namespace Ringleader;

/// <summary>Lays the members out side by side, with the spacing of the current game state.</summary>
public sealed class GangMembersArranger : Component
{
    internal Gang m_Gang = null!;
    internal SceneObject m_MembersTransform = null!;

    private readonly FramedCache<float> m_FullMembersLengthCached = new();
    /// <summary>
    /// Made once in the constructor, so that reading the length does not allocate a new delegate on
    /// each call.
    /// </summary>
    private readonly Func<float> m_MeasureFullMembers;
    private GangConfig m_GangConfig = null!;
    private GameStateMachine m_GameStateMachine = null!;

    public GangMembersArranger() => m_MeasureFullMembers = measureFullMembers;

    public void SetRefs() => m_Gang = Get<Gang>();

    public void ArrangeAllMembers()
    {
        var members = m_Gang.Members;
        var spacing = getSpacing(members.Count);
        // Centres the row on the root: three members with a spacing of 2 stand at -2, 0 and 2.
        for (var i = 0; i < members.Count; i++)
            members[i].Owner.LocalPosition = Vector3.Right * (spacing * i - spacing * (members.Count - 1) * 0.5f);
    }

    public void ArrangeFullMembers(bool i_Now) => ArrangeMembers(member => member.IsFull, i_Now);

    public void ArrangeMovingMembers(bool i_Now) => ArrangeMembers(member => member.IsMoving, i_Now);

    public float GetFullMembersLength() => m_FullMembersLengthCached.GetCached(m_MeasureFullMembers);

    public void UnparentNonFullMembers()
    {
        // Detached members no longer follow the root when the gang moves; ResetMembersParent takes
        // them back.
        foreach (var member in m_Gang.Members.Where(member => !member.IsFull))
            member.Owner.SetParent(null);
    }

    public void ResetMembersParent() => m_Gang.Members.ForEach(member => member.Owner.SetParent(m_MembersTransform));

    /// <summary>Moves the members root under the middle of the full members, who stay where they stand.</summary>
    public void SnapMembersTransformToFullMembers()
    {
        // World positions are stored, and the query run by ToList, before the root moves, because
        // the move carries its children along.
        var full = m_Gang.Members.Where(member => member.IsFull).Select(member => (member.Owner, member.Owner.Position)).ToList();
        if (full.Count == 0)
            return;

        // Expects the full members to be children of the root. With two at local 2 and 4, the root
        // moves 3 to the right, and they end at -1 and 1.
        var middle = full.Average(member => member.Owner.LocalPosition.X);
        m_MembersTransform.Position = m_MembersTransform.ToWorldPoint(Vector3.Right * middle);
        foreach (var (member, position) in full)
            member.Position = position;
    }

    protected override void OnCreated()
    {
        m_GangConfig = GameConfig.Instance.Gang;
        m_GameStateMachine = GameStateMachine.Instance;
    }

    private void ArrangeMembers(Predicate<GangMember> i_Match, bool i_Now)
    {
        var members = m_Gang.Members.FindAll(i_Match);
        var spacing = getSpacing(members.Count);
        for (var i = 0; i < members.Count; i++)
        {
            var place = Vector3.Right * (spacing * i - GetFullMembersLength() * 0.5f);

            // Completed rather than dropped: the last recruit's pop is still running when the gang sets off.
            Tweens.Kill(members[i], complete: true);
            if (i_Now)
                members[i].Owner.LocalPosition = place;
            else
                members[i].Owner.TweenLocalPosition(place, m_GangConfig.AnimatedSpacingDuration).WithId(members[i]);
        }
    }

    private float measureFullMembers()
    {
        var count = 0;
        foreach (var member in m_Gang.Members)
            count += member.IsFull ? 1 : 0;

        // Counts gaps, not members: four members 2 apart make a row of 6, and a single one has
        // length 0.
        return getSpacing(count) * (count - 1);
    }

    /// <summary>
    /// Read when a layout is made, so a change of state alters the row only once it is arranged
    /// again.
    /// </summary>
    private float getSpacing(int i_Count) => m_GameStateMachine.ActiveState switch
    {
        ShootingState => m_GangConfig.GetRunningSpacing(i_Count),
        EndSequenceState => m_GangConfig.GetEndSequenceSpacing(i_Count),
        _ => m_GangConfig.GetIdleSpacing(i_Count),
    };
}
