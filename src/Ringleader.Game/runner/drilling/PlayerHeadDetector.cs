namespace Ringleader;

/// <summary>Decides, for a wall, whether the runner's head counts as being inside it.</summary>
public sealed class PlayerHeadDetector : Component
{
    private GameConfig m_GameConfig = null!;
    private PlayerProvider m_PlayerProvider = null!;
    private BoxCollider m_BoxCollider = null!;
    private Spline m_RoadSpline = null!;
    private BoxCollider? m_PlayerHeadDetected;

    public event Action? OnDetected;
    public event Action? OnLost;

    /// <summary>The head that is inside the wall. A dead runner's does not count, or it would go on drilling for free.</summary>
    public BoxCollider? PlayerHeadBoxCollider => m_PlayerProvider.MainPlayer.Health.IsDead ? null : m_PlayerHeadDetected;

    /// <summary>The runner must be in the wall's lane, and must not have slipped deep into it from the side.</summary>
    public bool IsCanTrigger()
    {
        Char_Player player = m_PlayerProvider.MainPlayer;
        var runnerX = player.Owner.ToLocalPoint(player.ModelMover.ModelPosition).X;
        if (MathF.Abs(runnerX - Owner.LocalPosition.X) > m_BoxCollider.Size.X / 2)
            return false;

        var wallStart = m_RoadSpline.Project(Owner.Position).Percent;
        if (player.FollowerMover.CurrentSplineSample.Percent < wallStart)
            return true;

        var nose = m_RoadSpline.Project(player.HeadColliderUpdater.NoseTip).Percent;
        return m_RoadSpline.LengthBetween(wallStart, nose) <= m_GameConfig.Drilling.DrillWallEnterMaxDepth;
    }

    protected override void OnCreated()
    {
        m_GameConfig = GameConfig.Instance;
        m_PlayerProvider = PlayerProvider.Instance;
        m_BoxCollider = Get<BoxCollider>();
        m_RoadSpline = FindInParents<Spline>()!;
        GameManagerBase.OnGameReset += forgetHead;
    }

    protected override void OnDestroyed() => GameManagerBase.OnGameReset -= forgetHead;

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (!i_Other.HasTag(Tags.PlayerHead) || !IsCanTrigger())
            return;

        m_PlayerHeadDetected = i_Other as BoxCollider;
        OnDetected?.Invoke();
    }

    protected override void OnTriggerExited(Collider i_Other)
    {
        if (!i_Other.HasTag(Tags.PlayerHead))
            return;

        forgetHead();
        OnLost?.Invoke();
    }

    private void forgetHead() => m_PlayerHeadDetected = null;
}
