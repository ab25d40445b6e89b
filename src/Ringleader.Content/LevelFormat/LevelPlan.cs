/*
 * Walks through the stretches of a level and records world points for its three roads. Position
 * and heading carry over from one call of Lay to the next, so the order of the calls in the
 * constructor is what joins the roads.
 */
namespace Ringleader.Content;

/// <summary>The three main roads of a level, laid end to end from the origin along +z.</summary>
internal sealed class LevelPlan
{
    public const float GangAreaLength = 12;

    private const float PointSpacing = 1;

    /// <summary>The length over which a slope sets in, and levels out again.</summary>
    private const float SlopeEasing = 8;

    private Vector3 _position;
    private float _heading;

    public LevelPlan(LevelDefinition level)
    {
        Collecting = Lay(eRoads.CollectingArea, level.Collect);
        GangArea = Lay(eRoads.GangArea, RoadDefinition.Straight(GangAreaLength));
        Shooting = Lay(eRoads.ShootingArea, level.Shoot);
    }

    public RoadPlan Collecting { get; }
    public RoadPlan GangArea { get; }
    public RoadPlan Shooting { get; }

    private RoadPlan Lay(eRoads type, RoadDefinition road)
    {
        List<Vector3> points = [_position];
        foreach (var stretch in road.Shape)
        {
            var steps = (int)MathF.Ceiling(stretch.Length / PointSpacing);
            for (var step = 0; step < steps; step++)
            {
                // Takes the direction at the middle of the step, so that the samples lie evenly
                // about the middle of the stretch.
                var share = (step + 0.5f) / steps;
                var fromEnd = MathF.Min(share, 1 - share) * stretch.Length;
                // On a stretch of 40 with a slope of 20, a point 4 from either end has half the
                // slope, 10 degrees.
                var slope = Maths.SmoothStep(0, stretch.Slope, fromEnd / MathF.Min(SlopeEasing, stretch.Length / 2));
                // The pitch is negated because a positive one tips forward downwards.
                _position += Quaternion.Euler(-slope, _heading + stretch.Turn * share, 0) * Vector3.Forward * (stretch.Length / steps);
                points.Add(_position);
            }

            _heading += stretch.Turn;
        }

        return new RoadPlan(type, new SplinePath(points), RoadPlan.MainHalfWidth, road.Entries);
    }
}
