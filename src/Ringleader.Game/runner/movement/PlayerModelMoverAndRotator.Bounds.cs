/*
 * Once set up, move eases the model's local position every frame toward the wanted sideways
 * offset, after passing that offset through the limits of ramp, splitter, tube, road width and
 * bonus road in turn. A later limit works on what the earlier ones left, so the order decides
 * which has the last word. The result goes back into m_TargetPosX, and the next drag therefore
 * starts from the limited value instead of from an overshoot.
 */
namespace Ringleader;

// The sideways move, and all that keeps it on the road.
public partial class PlayerModelMoverAndRotator
{
    /// <summary>How fast the model sinks back to the road, against its sideways speed.</summary>
    internal const float k_SettleRate = 0.75f;

    /// <summary>
    /// Where move or Reset last put the model. The ramp and splitter checks take it as the place
    /// the model comes from.
    /// </summary>
    private Vector3 m_CachedModelLocalPosition;

    private void move()
    {
        m_SideSpeed = Maths.Lerp(m_SideSpeed, m_PlayerConfig.SideSpeed, Time.Delta * m_PlayerConfig.SideAcceleration);
        RoadInfo road = m_FollowerMover.CurrentLevelRoad!;
        var percent = m_FollowerMover.CurrentSplinePercent;
        Vector3 target = Model.LocalPosition with { X = m_TargetPosX };

        if (m_RampsDetector.CheckIfInRampRange(road.Spline, percent, out Ramp? ramp))
            target = blockByRamp(ramp, target);

        if (m_RampsDetector.CheckIfInSplitterRange(road.Spline, percent, out Obs_Splitter? splitter))
            target.X = blockBySplitter(splitter, target);

        if (road.Type == eRoads.Tube)
            target = m_LevelsConfig.BendToTube(target);

        if (road.HalfWidth > 0)
            target.X = Maths.Clamp(target.X, -road.HalfWidth, road.HalfWidth);

        if (m_BonusRoadsDetector.CheckIfInRange(road.Spline, percent, out BonusRoadInfo? bonusRoad))
            target.X = bonusRoad.ClampLeftRightOffset(percent, target.X);

        Vector3 position = Maths.Lerp(Model.LocalPosition, target, Time.Delta * m_SideSpeed);
        position.Y = ramp?.IsOnRamp(target.X) == true
            ? Model.Parent!.ToLocalPoint(ramp.RampTopSplineProjection(ModelPosition).Position).Y
            : Maths.Lerp(position.Y, 0, Time.Delta * m_SideSpeed * k_SettleRate);
        Model.LocalPosition = m_CachedModelLocalPosition = position;
        m_TargetPosX = target.X;
    }

    /// <summary>A ramp cannot be entered from its side.</summary>
    private Vector3 blockByRamp(Ramp i_Ramp, Vector3 i_Target)
    {
        var x = m_CachedModelLocalPosition.X;
        if (i_Ramp.IsOnRamp(x) || !i_Ramp.IsOnRamp(i_Target.X))
            return i_Target;

        // The bound itself counts as on the ramp, and would lift the model onto its top.
        var bound = i_Ramp.GetClosestBound(x);
        // With the model at 2 and the nearest bound at 1.5, the target becomes 1.51, just outside
        // on the model's own side.
        return new Vector3(bound + MathF.CopySign(k_ClampTolerance, x - bound), 0, i_Target.Z);
    }

    private float blockBySplitter(Obs_Splitter i_Splitter, Vector3 i_Target)
    {
        var wasLeft = i_Splitter.IsPointLeft(ModelPosition);
        var toLeft = i_Splitter.IsPointLeft(Model.Parent!.ToWorldPoint(i_Target));
        var toInside = i_Splitter.IsInBounds(i_Target.X);
        // Crossing to the other side, or entering from outside, stops at the edge on the side the
        // model came from.
        if (wasLeft != toLeft || (toInside && !i_Splitter.IsInBounds(m_CachedModelLocalPosition.X)))
            return wasLeft ? i_Splitter.GetLeftRightBounds().Left : i_Splitter.GetLeftRightBounds().Right;

        return toInside ? i_Splitter.GetClosestBound(m_CachedModelLocalPosition.X) : i_Target.X;
    }
}
