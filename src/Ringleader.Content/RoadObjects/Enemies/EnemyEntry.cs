namespace Ringleader.Content;

/// <summary>An enemy of the kind that suits its road: one with a stack for the runner, a larger one without for the gang.</summary>
[EntryKind("enemy")]
internal sealed record EnemyEntry : RoadEntry
{
    // Enemies set off when the level starts, and a patrol must outlast the slowest attempt.
    private const float PatrolLength = 260;

    public required int Health { get; init; }

    /// <summary>How far it paces to either side, first to the right when positive; 0 keeps it on the spot.</summary>
    public float Patrol { get; init; }

    internal override eRoads Roads => RunnerRoads | eRoads.ShootingArea;

    internal override IEnumerable<string> Check(RoadPlan road) =>
        Health < 1 ? ["needs a health of 1 or more"] : CheckWidth(road, 2 * MathF.Abs(Patrol) + 1);

    internal override void Build(RoadSite road)
    {
        var row = road.Row(ePoolType.Enemy, At, X, Y);
        (row.m_Health, row.m_EnemyType) = (Health, road.Plan.Type == eRoads.ShootingArea ? eEnemy.Shoot : eEnemy.Collect);
        if (Patrol != 0)
            row.Owner.AddChild("Path").Add<Spline>().PassThrough(Rounds(road));
    }

    /// <summary>Many rounds of a flat oval across the road.</summary>
    private IEnumerable<Vector3> Rounds(RoadSite road)
    {
        const int pointsPerRound = 8;
        const float halfDepth = 0.4f;
        var rounds = (int)(PatrolLength / (4 * (MathF.Abs(Patrol) + halfDepth)));
        for (var point = 0; point <= rounds * pointsPerRound; point++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * point / pointsPerRound);
            var (at, x) = (At + halfDepth * (cos - 1), X + Patrol * sin);
            yield return road.Spline.AtDistance(at).Beside(x, Y + road.SurfaceHeight(at, x));
        }
    }
}
