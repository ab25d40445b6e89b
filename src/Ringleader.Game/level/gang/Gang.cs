/*
 * Keeps the row of members and switches it between standing, walking to a point and running along
 * a road. Run turns on the spline follower and the members' mover; the stop helper behind Idle and
 * Dead turns both off, and the mover's switch doubles as the flag for a run in progress. Layout is
 * left to the arranger, which reads the member list from here. Members added later are also held
 * in a second list, so that a full reset destroys those and leaves the ones found at creation.
 */
namespace Ringleader;

/// <summary>The row of members that waits at the gang area. Only the full ones run, shoot and are steered.</summary>
public sealed class Gang : Component
{
    private const float k_BumpDistance = 6;
    private const float k_BumpTime = 0.5f;

    internal SceneObject m_MembersTransform = null!;
    internal Template m_GangMemberDefaultTemplate = null!;

    private readonly List<GangMember> m_Members = [];
    private readonly List<GangMember> m_AdditionalMembers = [];
    private GangCameraTargetPlacer m_CameraTargetPlacer = null!;
    private SplineMover m_FollowerMover = null!;
    private LevelManager m_LevelManager = null!;
    private GangMembersMover m_MembersMover = null!;
    private GangMembersArranger m_MembersArranger = null!;
    private CharacterMover m_CharacterMover = null!;
    private StorageManager m_StorageManager = null!;
    private GameConfig m_GameConfig = null!;
    private SoundManager m_SoundManager = null!;

    public event Action<RoadInfo, RoadInfo?>? OnEndReached;

    public List<GangMember> Members => m_Members;

    public GangCameraTargetPlacer CameraTargetPlacer => m_CameraTargetPlacer;

    private bool isRunning => m_MembersMover.Enabled;

    /// <summary>
    /// Filtered afresh on each loop, so it follows the members' current health. The member list
    /// must not change while such a loop runs.
    /// </summary>
    private IEnumerable<GangMember> fullMembers => m_Members.Where(member => member.IsFull);

    public void Run()
    {
        // The follower is put on the road nearest to the gang, and on its closest point, before it
        // is switched on. The walking mover goes off, so that it does not move the gang as well.
        m_FollowerMover.SetNewRoad(m_LevelManager.CurrentLevel.GetClosestRoad(Owner.Position)!);
        m_FollowerMover.SnapFollowerToClosestSplinePoint();
        m_FollowerMover.Enabled = true;
        m_CharacterMover.Enabled = false;
        m_MembersMover.Enabled = true;
        foreach (var member in fullMembers)
            member.Run();
    }

    public void Idle() => stop(member => member.Idle());

    public void Dead() => stop(member => member.Dead());

    /// <summary>Ends a run that nothing has stopped: the members stand still and hold their fire.</summary>
    public void StandDown()
    {
        // Idle must come before the texts are hidden, since it makes each member show its text
        // again. It does not stop the shooting either, hence the separate call.
        Idle();
        StopShooting();
        m_Members.ForEach(member => member.HideText());
    }

    public void MoveTo(Vector3 i_Point, Action? i_OnArrived = null)
    {
        m_FollowerMover.Enabled = false;
        m_CharacterMover.MoveToPointBySpeed(i_Point, m_GameConfig.Player.GandWalkingSpeed.Get(m_StorageManager.CurrentLevel), i_OnArrived);
    }

    public void FullReset()
    {
        // The order matters: the root returns to the gang's origin, undoing an earlier snap to the
        // full members, and Idle ends the run, so that the rearranging in the last step lays out
        // all members. Parents are restored before that layout because places are local to the
        // root.
        m_MembersTransform.LocalPosition = Vector3.Zero;
        Idle();
        ResetMembersParent();
        ResetAllMembersHealth();
        StopShooting();
        ClearAllAdditionalMembers();
    }

    public void ResetAllMembersHealth() => m_Members.ForEach(member => member.ResetHealth());

    public void StartShooting()
    {
        foreach (var member in fullMembers)
            member.StartShooting();
    }

    public void StopShooting() => m_Members.ForEach(member => member.StopShooting());

    public void AddDamageToAll(int i_Value) => m_Members.ForEach(member => member.AddDamage(i_Value));

    public void AddRateToAll(float i_Value) => m_Members.ForEach(member => member.AddRate(i_Value));

    public void AddRangeToAll(float i_Value) => m_Members.ForEach(member => member.AddRange(i_Value));

    public void ResetShootingProperties() => m_Members.ForEach(member => member.ResetShootingProperties());

    public void ResetMembersParent() => m_MembersArranger.ResetMembersParent();

    public void UnparentNonFullMembers() => m_MembersArranger.UnparentNonFullMembers();

    public void SnapMembersTransformToFullMembers() => m_MembersArranger.SnapMembersTransformToFullMembers();

    public void ArrangeAllMembers() => m_MembersArranger.ArrangeAllMembers();

    public void ArrangeFullMembers(bool i_Now) => m_MembersArranger.ArrangeFullMembers(i_Now);

    public void AddMember()
    {
        var member = m_GangMemberDefaultTemplate.Create(m_MembersTransform).Get<GangMember>();
        m_Members.Add(member);
        m_AdditionalMembers.Add(member);
        // Health equal to the price is what IsFull tests, so the newcomer counts as full and gets
        // a place in a running row too.
        member.Health.Set(member.UnlockPrice);
        if (isRunning)
        {
            member.Run();
            member.StartShooting();
        }
        else
        {
            member.Idle();
        }

        rearrange();
    }

    public void RemoveLastMember()
    {
        // Needs at least one member, as the index throws on an empty list. Added members sit at
        // the end, so they go before those found at creation.
        remove(m_Members[^1]);
        rearrange();
    }

    public void ClearAllAdditionalMembers()
    {
        // The loop ends because remove also takes the member out of this list. The row is laid out
        // once, after the last removal.
        while (m_AdditionalMembers.Count > 0)
            remove(m_AdditionalMembers[^1]);

        rearrange();
    }

    public void BumpEnemy()
    {
        m_FollowerMover.Bump(k_BumpDistance, k_BumpTime);
        foreach (var member in fullMembers)
            member.PlayButtFallToRun();
    }

    protected override void OnCreated()
    {
        Owner.FindAllInChildren(m_Members);
        m_CameraTargetPlacer = FindInChildren<GangCameraTargetPlacer>()!;
        m_FollowerMover = Get<SplineMover>();
        m_MembersMover = Get<GangMembersMover>();
        m_MembersArranger = Get<GangMembersArranger>();
        m_CharacterMover = Get<CharacterMover>();
        m_LevelManager = LevelManager.Instance;
        m_StorageManager = StorageManager.Instance;
        m_GameConfig = GameConfig.Instance;
        m_SoundManager = SoundManager.Instance;
    }

    protected override void OnEnabled() => m_FollowerMover.OnEndReached += followerMover_OnEndReached;

    protected override void OnDisabled() => m_FollowerMover.OnEndReached -= followerMover_OnEndReached;

    private void followerMover_OnEndReached(RoadInfo i_Current, RoadInfo? i_Next) => OnEndReached?.Invoke(i_Current, i_Next);

    private void stop(Action<GangMember> i_StopMember)
    {
        m_FollowerMover.Enabled = false;

        // A knock-back outlives the follower's switch, and would drag the gang along a road that it has left.
        m_FollowerMover.StopBump();
        m_CharacterMover.Stop();
        m_CharacterMover.Enabled = false;
        m_MembersMover.Enabled = false;
        // Reaches all members, full or not, whereas Run starts just the full ones.
        m_Members.ForEach(i_StopMember);
        m_SoundManager.StopRunSFX();
    }

    private void remove(GangMember i_Member)
    {
        // The member leaves both lists before its object is destroyed, so later loops over the
        // gang do not meet it. For a member found at creation the second removal does nothing.
        m_Members.Remove(i_Member);
        m_AdditionalMembers.Remove(i_Member);
        i_Member.Destroy();
    }

    private void rearrange()
    {
        if (isRunning)
            ArrangeFullMembers(true);
        else
            ArrangeAllMembers();
    }
}
