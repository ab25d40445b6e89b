/*
 * Keeps the wind emitter above the road ahead of the runner and decides when it blows. Fever
 * starts and bonus roads play it; a fever's end, or a new road of another kind, stops it unless a
 * fever is running. A game reset stops it in any case.
 */
namespace Ringleader;

/// <summary>The streaks of wind that rush at the runner during a fever and on bonus roads.</summary>
public sealed class FeverWindVFXPlayer : FeverListener
{
    private const float k_DistanceAhead = 20;
    private const float k_Height = 10;

    private ParticleEmitter m_WindVFX = null!;
    private SplineMover m_FollowerMover = null!;

    protected override void OnCreated()
    {
        m_WindVFX = Get<ParticleEmitter>();
        m_FollowerMover = PlayerProvider.Instance.MainPlayer.FollowerMover;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_FollowerMover.OnNewRoad += followerMover_OnNewRoad;
        GameManagerBase.OnGameReset += m_WindVFX.Stop;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_FollowerMover.OnNewRoad -= followerMover_OnNewRoad;
        GameManagerBase.OnGameReset -= m_WindVFX.Stop;
    }

    protected override void OnFrame()
    {
        var position = m_FollowerMover.Owner.Position;
        // Between roads the runner may have no current one; the nearest collecting or shooting
        // road then stands in. With no spline at all, the emitter keeps its last place.
        var road = m_FollowerMover.CurrentLevelRoad
            ?? LevelManager.Instance.CurrentLevel?.GetClosestRoad(position, eRoads.CollectingArea | eRoads.ShootingArea);
        if (road?.Spline is not { } spline)
            return;

        // Finds the runner's place on the spline and goes 20 further along it, so the emitter
        // follows bends instead of pointing straight ahead.
        var ahead = spline.Evaluate(spline.Travel(spline.Project(position).Percent, k_DistanceAhead));
        // The quarter turn about Y is applied after the road's direction, so it holds relative to
        // the road.
        Owner.Place(ahead.Position + Vector3.Up * k_Height, Quaternion.Looking(ahead.Forward) * Quaternion.Euler(0, 90, 0));
    }

    protected override void fever_OnFeverStarted() => m_WindVFX.Play();

    /// <summary>
    /// Relies on IsFever already being false when the event is raised; otherwise the wind would
    /// blow on.
    /// </summary>
    protected override void fever_OnFeverStopped() => stopUnlessFever();

    private void followerMover_OnNewRoad(RoadInfo i_Road)
    {
        if (i_Road.Type == eRoads.BonusRoad)
            m_WindVFX.Play();
        else
            stopUnlessFever();
    }

    private void stopUnlessFever()
    {
        if (!m_Fever.IsFever)
            m_WindVFX.Stop();
    }
}
