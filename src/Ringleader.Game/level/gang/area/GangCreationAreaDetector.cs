/*
 * Raises OnDetected with the coming gang area once the follower is within m_Offset of the end of a
 * collecting road. The follower's new-road event starts a routine that checks the travelled length
 * each frame.
 */
namespace Ringleader;

/// <summary>Announces the gang area shortly before the runner reaches the end of the collecting road.</summary>
public sealed class GangCreationAreaDetector : Component
{
    internal float m_Offset;

    private LevelManager m_LevelManager = null!;
    private SplineMover m_FollowerMover = null!;
    private Routine? m_WaitForSplineEndCor;

    public event Action<RoadInfo>? OnDetected;

    protected override void OnCreated()
    {
        m_LevelManager = LevelManager.Instance;
        m_FollowerMover = Get<SplineMover>();
    }

    protected override void OnEnabled() => m_FollowerMover.OnNewRoad += followerMover_OnNewRoad;

    protected override void OnDisabled() => m_FollowerMover.OnNewRoad -= followerMover_OnNewRoad;

    private void followerMover_OnNewRoad(RoadInfo i_Road)
    {
        // The pattern also turns away a null result or a road of another type.
        if (i_Road.Type != eRoads.CollectingArea
            || m_LevelManager.CurrentLevel.GetNextRoad(i_Road, eRoads.GangArea) is not { Type: eRoads.GangArea } gangArea)
        {
            return;
        }

        // Replaces a wait left from an earlier road, so that one wait runs at a time.
        m_WaitForSplineEndCor?.Stop();
        m_WaitForSplineEndCor = StartRoutine(waitForSplineEnd(gangArea));
    }

    private IEnumerator<Wait> waitForSplineEnd(RoadInfo i_GangArea)
    {
        // A road of 50 with an offset of 5 triggers at 45; an offset as long as the road triggers
        // without waiting.
        var distance = m_FollowerMover.CurrentSpline.Length - m_Offset;
        while (m_FollowerMover.CurrentSpline.LengthBetween(0, m_FollowerMover.CurrentSplinePercent) < distance)
            yield return Wait.Frame;

        OnDetected?.Invoke(i_GangArea);
    }
}
