/*
 * Answers whether a bonus road runs beside a given percent of a road, and raises OnDetected or
 * OnLost only when that answer changes. The bonus roads below the last road asked about are cached
 * and collected again when another road is passed in.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ringleader;

/// <summary>Tells the runner's steering which bonus road, if any, runs beside it.</summary>
public sealed class PlayerBonusRoadsDetector : Component
{
    private readonly List<BonusRoadInfo> m_BonusRoads = [];
    private Spline? m_Segment;
    private bool m_IsInRange;

    public event Action? OnDetected;

    public event Action? OnLost;

    public bool IsDetected => m_IsInRange;

    public bool CheckIfInRange(Spline i_Road, double i_Percent, [NotNullWhen(true)] out BonusRoadInfo? o_BonusRoad)
    {
        if (i_Road != m_Segment)
        {
            m_Segment = i_Road;
            m_BonusRoads.Clear();

            // From the children only: a bonus road does not run beside itself.
            foreach (SceneObject child in i_Road.Owner.Children)
                child.FindAllInChildren(m_BonusRoads);
        }

        o_BonusRoad = findInRange(i_Percent);
        var isInRange = o_BonusRoad is not null;
        if (isInRange != m_IsInRange)
        {
            // Stored before the event is raised, so a handler that reads IsDetected sees the new
            // state. Passing straight from one bonus road to another raises neither event.
            m_IsInRange = isInRange;
            (isInRange ? OnDetected : OnLost)?.Invoke();
        }

        return o_BonusRoad is not null;
    }

    /// <summary>
    /// Where two ranges overlap, the road found first in the list wins.
    /// </summary>
    private BonusRoadInfo? findInRange(double i_Percent)
    {
        foreach (BonusRoadInfo road in m_BonusRoads)
        {
            if (road.IsInRange(i_Percent))
                return road;
        }

        return null;
    }
}
