using System.Diagnostics.CodeAnalysis;

namespace Ringleader;

/// <summary>Tells the runner's steering which ramp and which lane splitter, if any, it is passing.</summary>
public sealed class PlayerRampsDetector : Component
{
    internal SceneObject m_Model = null!;

    private readonly Dictionary<Spline, List<Ramp>> m_PerSegmentRamps = [];
    private readonly Dictionary<Spline, List<Obs_Splitter>> m_PerSegmentSplitters = [];
    private readonly List<Obs_Splitter> m_SplittersCache = new(3);

    public bool CheckIfInRampRange(Spline i_Road, double i_Percent, [NotNullWhen(true)] out Ramp? o_Ramp)
    {
        foreach (Ramp ramp in childrenOf(i_Road, m_PerSegmentRamps))
        {
            if (ramp.IsInRange(i_Percent))
            {
                o_Ramp = ramp;
                return true;
            }
        }

        o_Ramp = null;
        return false;
    }

    public bool CheckIfInSplitterRange(Spline i_Road, double i_Percent, [NotNullWhen(true)] out Obs_Splitter? o_Splitter)
    {
        m_SplittersCache.Clear();
        foreach (Obs_Splitter splitter in childrenOf(i_Road, m_PerSegmentSplitters))
        {
            if (splitter.IsRunning && splitter.IsInRange(i_Percent))
                m_SplittersCache.Add(splitter);
        }

        o_Splitter = m_SplittersCache.GetClosest(m_Model.Position);
        return o_Splitter is not null;
    }

    // Splitters are pooled, so every attempt has others.
    protected override void OnEnabled() => GameManagerBase.OnLevelLoadStarted += m_PerSegmentSplitters.Clear;

    protected override void OnDisabled() => GameManagerBase.OnLevelLoadStarted -= m_PerSegmentSplitters.Clear;

    /// <summary>Direct children only: what stands on a bonus road does not belong to the road it branches from.</summary>
    private static List<T> childrenOf<T>(Spline i_Road, Dictionary<Spline, List<T>> i_Cache) where T : Component
    {
        if (!i_Cache.TryGetValue(i_Road, out List<T>? found))
            i_Cache[i_Road] = found = [.. i_Road.Owner.Children.Select(child => child.Find<T>()).OfType<T>()];

        return found;
    }
}
