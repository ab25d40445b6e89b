/*
 * Reacts to two kinds of trigger: a zone around a group of walls, which switches the drill on, and
 * the single walls, which set the runner's speed. m_WallsGroup holds the current zone and
 * m_DrillWallsTouchedByHead the walls entered. The drill goes off only when both are empty, which
 * is checked on leaving either kind.
 */
namespace Ringleader;

/// <summary>Turns the drill on and off, and slows the runner, as it enters and leaves drill walls and their zones.</summary>
public sealed class PlayerDrillWallsDetector : Component
{
    private const float k_SpeedInWeakWall = 0.9f;
    private const float k_SpeedInStrongWall = 0.5f;

    /// <summary>
    /// Holds each wall once at most, because leaving a wall removes a single entry and a duplicate
    /// would keep the drill on.
    /// </summary>
    private readonly List<DrillWall> m_DrillWallsTouchedByHead = [];

    private LayersDrill m_LayersDrill = null!;
    private SplineMover m_PlayerFollowerMover = null!;
    private PlayerFeverV2 m_Fever = null!;
    private DrillWallsGroup? m_WallsGroup;

    protected override void OnCreated() =>
        (m_LayersDrill, m_PlayerFollowerMover, m_Fever) = (Get<LayersDrill>(), Get<SplineMover>(), Get<PlayerFeverV2>());

    protected override void OnEnabled() => GameManagerBase.OnGameReset += gameManager_OnGameReset;

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= gameManager_OnGameReset;

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (i_Other.HasTag(Tags.DrillWallGroup) && i_Other.Find<DrillWallsGroup>() is { } group)
            enterGroup(group);
        else if (i_Other.HasTag(Tags.DrillWall))
            enterWall(i_Other.Get<DrillWall>());
    }

    protected override void OnTriggerExited(Collider i_Other)
    {
        // Where zones overlap, the runner enters the second before it leaves the first. The
        // current zone is then the second, so the exit from the first is ignored.
        if (i_Other.HasTag(Tags.DrillWallGroup) && i_Other.Owner == m_WallsGroup?.Owner)
            leaveGroup();
        else if (i_Other.HasTag(Tags.DrillWall))
            leaveWall(i_Other.Get<DrillWall>());
    }

    private void enterGroup(DrillWallsGroup i_Group)
    {
        // Coming straight from another zone only changes which exit counts; the drill is already
        // on and the speed stays as it is.
        var wasInGroup = m_WallsGroup is not null;
        m_WallsGroup = i_Group;
        if (wasInGroup)
            return;

        m_LayersDrill.Activate(false);
        // A slow-down of 0 or less means the zone leaves the speed alone.
        if (i_Group.PlayerSlowDown > 0)
            m_PlayerFollowerMover.SetSpeedMultiplier(i_Group.PlayerSlowDown);
    }

    private void enterWall(DrillWall i_Wall)
    {
        // A wall that refuses is not recorded, so it neither slows the runner nor holds the drill
        // on.
        if (!i_Wall.IsCanTrigger())
            return;

        if (!m_DrillWallsTouchedByHead.Contains(i_Wall))
            m_DrillWallsTouchedByHead.Add(i_Wall);
        // Only the first of several overlapping walls sets the speed, and during a fever walls do
        // not slow the runner.
        if (m_DrillWallsTouchedByHead.Count != 1 || m_Fever.IsFever)
            return;

        var speed = i_Wall.Grade(k_SpeedInWeakWall, k_SpeedInStrongWall);
        // Keeps the multiplier between 0.5 and 0.9 whatever the wall's grade comes to.
        m_PlayerFollowerMover.SetSpeedMultiplier(Maths.Clamp(speed, k_SpeedInStrongWall, k_SpeedInWeakWall));
    }

    // Also in a fever: nothing else would end the zone's slow-down, and the runner would run on slowed.
    private void leaveGroup()
    {
        m_WallsGroup = null;
        m_PlayerFollowerMover.SetSpeedMultiplier(1);
        switchOffWhenClear();
    }

    private void leaveWall(DrillWall i_Wall)
    {
        m_DrillWallsTouchedByHead.Remove(i_Wall);
        if (m_DrillWallsTouchedByHead.Count == 0 && !m_Fever.IsFever)
            m_PlayerFollowerMover.SetSpeedMultiplier(1);
        switchOffWhenClear();
    }

    private void switchOffWhenClear()
    {
        // The runner can be out of the zone but still inside its last wall; the drill then runs
        // until that wall is left too.
        if (m_WallsGroup is null && m_DrillWallsTouchedByHead.Count == 0)
            m_LayersDrill.Deactivate(false);
    }

    /// <summary>
    /// The drill is not switched off here, since LayersDrill listens to the same reset.
    /// </summary>
    private void gameManager_OnGameReset()
    {
        m_WallsGroup = null;
        m_DrillWallsTouchedByHead.Clear();
        m_PlayerFollowerMover.SetSpeedMultiplier(1);
    }
}
