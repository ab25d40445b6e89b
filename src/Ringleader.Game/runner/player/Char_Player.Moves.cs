/*
 * Moves the runner between roads and off the ground by telling the sibling components what to do
 * in the right order. A jump to another spline switches the road at once, holds FollowerMover off
 * while Mover carries the root through the air, and hands control back in followRoad. A change of
 * road without a jump happens within one call of MoveToMainRoad. takeOff and land are the two ends
 * of an airborne state that setAirborne keeps.
 */
namespace Ringleader;

// Jumps, changes of road and knock-backs.
public sealed partial class Char_Player
{
    private const float k_FloorJumpDistance = 1;
    private const float k_EnemyBumpDistance = 6;
    private const float k_EnemyBumpTime = 0.5f;
    private const float k_ButtFallTime = 0.6f;
    private const float k_DrillWallBumpDistance = 0.5f;
    private const float k_DrillWallBumpTime = 0.2f;

    private PlayerVariablesEditor playerConfig => m_GameConfig.Player;

    /// <summary>A hop of the model, while the root goes on along the road.</summary>
    public void JumpModel()
    {
        Mover.JumpModel(land);
        takeOff();
    }

    public void HighJumpOnRoadSplineTemp(Spline i_RoadSpline) =>
        jumpToSpline(i_RoadSpline, playerConfig.JumpHighDistance, playerConfig.JumpHeight, playerConfig.JumpTime, true);

    public void JumpToSecondFloor(Spline i_FloorSpline) =>
        jumpToSpline(i_FloorSpline, k_FloorJumpDistance, playerConfig.JumpHeight, playerConfig.JumpTime, true);

    public void MoveToBonusRoad(RoadInfo i_BonusRoad)
    {
        MoveToMainRoad(i_BonusRoad);
        // Stays in force until SetSpeedMultiplier or Setup is called on the follower again.
        FollowerMover.SetSpeedMultiplier(m_GameConfig.Levels.BonusRoadSpeedMiltiplier);
    }

    /// <summary>The model keeps its place in the world; only the root changes over.</summary>
    public void MoveToMainRoad(RoadInfo i_Road)
    {
        SplineSample sample = i_Road.Spline.Project(ModelMover.ModelPosition);
        FollowerMover.SetNewRoad(i_Road);
        // This must come before the snap: it reads the model's world position, which moves along
        // with the root.
        ModelMover.TeleportModel(sample);
        FollowerMover.SnapFollowerToClosestSplinePoint(sample.Percent);
    }

    public void BumpEnemy()
    {
        FollowerMover.Bump(k_EnemyBumpDistance, k_EnemyBumpTime);
        Animations.PlayButtFallToRun();
        HeadPositionUpdater.SetSnapToNeck(true);
        Tweens.After(k_ButtFallTime, () => HeadPositionUpdater.SetSnapToNeck(false));
    }

    public void BumpDrillWall() => FollowerMover.Bump(k_DrillWallBumpDistance, k_DrillWallBumpTime);

    public void ToHanging(HangSplineInfo? i_Spline) => m_HangingStateSwitcher.StartHanging(i_Spline);

    private void jumpToSpline(Spline i_ToSpline, float i_Distance, float i_JumpHeight, float i_Time, bool i_Animations)
    {
        SplineSample landing = i_ToSpline.Evaluate(i_ToSpline.Travel(i_ToSpline.Project(Position).Percent, i_Distance));
        FollowerMover.SetNewSpline(i_ToSpline);
        // Mover has the root from here until landing; a running follower would place it on the
        // spline meanwhile.
        FollowerMover.Enabled = false;
        if (i_Animations)
            takeOff();
        Mover.JumpRoot(landing.Position, landing.Rotation, i_JumpHeight, i_Time, i_Animations ? landOnRoad : followRoad);
    }

    private void takeOff()
    {
        Animations.PlayJump();
        HeadPositionUpdater.ChangeState(eHeadPositionState.BoneToHeadWithOffset);
        setAirborne(true);
    }

    private void followRoad()
    {
        FollowerMover.Enabled = true;
        // Refreshes the sample the follower moves on from, which still belongs to the road before
        // the jump.
        FollowerMover.SnapFollowerToClosestSplinePoint();
    }

    private void landOnRoad()
    {
        followRoad();
        land();
    }

    private void land()
    {
        Animations.PlayRun(0);
        HeadPositionUpdater.ChangeState(eHeadPositionState.BoneToHeadWithOffset);
        setAirborne(false);
    }

    private void setAirborne(bool i_IsAirborne)
    {
        HeadPositionUpdater.SetSnapToNeck(i_IsAirborne);
        // Revive reads this flag to tell whether the runner died in mid-air.
        m_JumpWobbleAnimation.Enabled = i_IsAirborne;
    }
}
