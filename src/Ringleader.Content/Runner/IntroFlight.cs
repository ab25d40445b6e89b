namespace Ringleader.Content;

/// <summary>The camera's flight from the boss back to the runner, which keeps over the road however that winds.</summary>
internal static class IntroFlight
{
    /// <summary>How far the view has risen half way, and how many degrees further down it then looks.</summary>
    private const float Rise = 20, Dip = 40;

    public static Shot OverTheRoad(Shot straight, float progress)
    {
        var road = LevelManager.Instance.CurrentLevel.GetFirstRoad(eRoads.CollectingArea).Spline.Path;
        var (start, end) = (road.Evaluate(0).Position, road.Evaluate(1).Position);
        var boss = EndSequenceV4.Instance.CurrentBossTransform?.Position ?? end;

        // From the gang to the boss, the road is as good as straight.
        var whole = road.Length + Vector3.Distance(end, boss);
        var along = (1 - progress) * whole;
        var below = along <= road.Length
            ? road.AtDistance(along).Position
            : Vector3.Lerp(end, boss, Maths.InverseLerp(road.Length, whole, along));

        var arc = 4 * progress * (1 - progress);
        return straight with
        {
            Position = straight.Position + below - Vector3.Lerp(boss, start, progress) + Vector3.Up * (Rise * arc),
            Rotation = straight.Rotation * Quaternion.Euler(Dip * arc, 0, 0),
        };
    }
}
