/*
 * Spawns a row of pooled items along the road found among its parents, starting where its placer
 * stands. SpawnTemp lets the placer settle first, because the start, side and height are read from
 * it, and then goes one spacing further for each item. The road and the placer are cached on first
 * use, so ResetSpline must be called if the object comes to belong to another road.
 */
namespace Ringleader;

/// <summary>A row of pooled items that starts where its object stands on a road and runs forward. It spawns on every attempt.</summary>
public sealed class SplineSpawnGroup : Component
{
    internal ePoolType m_ItemType;
    internal int m_Count = 10;
    internal float m_Spacing = 0.5f;

    /// <summary>The further sideways shift that the row has reached at its last item.</summary>
    internal float m_Diagonal;

    internal bool m_FreezePosition;
    internal int m_Health = 10;
    internal eEnemy m_EnemyType;
    internal bool m_RedEnemy;
    internal bool m_IsRightSide;
    internal JumpPadType m_JumpPadType;
    internal string? m_JumpPadText;
    internal bool m_IsMoveH;
    internal bool m_IsMoveV;
    internal float m_TimeOffset;

    /// <summary>The length of a lane splitter.</summary>
    internal float m_Length = 3;

    internal bool m_EditorDoNotCount;

    private Spline? m_Spline;
    private SplineEditorPlacer? m_Placer;

    public ePoolType ItemType => m_ItemType;

    /// <summary>
    /// The flag is tested first and so overrides the item type. A row of enemies that are not red
    /// counts its health, a row of layers its items.
    /// </summary>
    internal int DebugLayersCount => m_ItemType switch
    {
        _ when m_EditorDoNotCount => 0,
        ePoolType.Layer => m_Count,
        ePoolType.Enemy when !m_RedEnemy => m_Health,
        _ => 0,
    };

    private Spline spline => m_Spline ??= Owner.Parent!.FindInParents<Spline>()!;

    private SplineEditorPlacer placer => m_Placer ??= Get<SplineEditorPlacer>();

    public void SpawnTemp()
    {
        if (!Enabled)
            return;

        placer.ApplyTransform();
        var start = placer.SplinePoint.Percent;
        ItemSetup setup = new(
            m_FreezePosition, m_Health, FindInChildren<Spline>(), m_EnemyType, m_IsMoveH, m_IsMoveV, m_TimeOffset, m_IsRightSide,
            m_JumpPadType, m_JumpPadText);
        for (var i = 0; i < m_Count; i++)
        {
            var distance = m_Spacing * i;
            SplineSample sample = spline.Evaluate(spline.Travel(start, distance, out var moved));
            // An item meant to stand further on that could not move at all would land on the first
            // one, so it is skipped. The first item has a distance of 0 and is kept.
            if (moved == 0 && distance > 0)
                continue;

            // With a diagonal of 4 and 5 items, the extra shifts are 0, 1, 2, 3 and 4.
            var right = placer.m_LeftRightOffset + m_Diagonal * Maths.InverseLerp(0, m_Count - 1, i);
            SceneObject item = new SpawnData(sample.Beside(right, placer.m_HeightOffset), sample.Rotation).Spawn(m_ItemType);
            // A splitter needs its length and the road, which ItemSetup does not carry.
            if (m_ItemType == ePoolType.WallSplitter)
                item.Get<Obs_Splitter>().Construct(m_Length, placer.m_LeftRightOffset, spline);
            else
                setup.ApplyTo(item, m_ItemType);
        }
    }

    public void ResetSpline() => (m_Spline, m_Placer) = (null, null);
}
