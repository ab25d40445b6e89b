/*
 * Works out the poses of a row along a road, then takes one pooled item for each. The constructor
 * fills SpawnData from the field defaults, so code that later changes the count, start, offsets,
 * spacing, road or pool type must call GenerateSpawnData before Spawn; the lane methods do so
 * themselves. The other settings are read only when Spawn runs.
 */
namespace Ringleader;

/// <summary>A row of pooled items along a zip-line. Its points are worked out once, when the level is put together.</summary>
public sealed class SpawnGroup
{
    private const float k_LayerHeight = 0.5f;
    private const double k_MeasuredFrom = 0.01;

    public int Count = 10;
    public int Health;
    public eEnemy EnemyType;
    public bool IsMoveH;
    public bool IsMoveV;
    public float TimeOffset;
    public bool IsRightSide;
    public bool FreezePosition;
    public JumpPadType JumpPadType;
    public string? m_JumpPadText;
    public float m_SpawnStart = 10;
    public float m_RightOffset;

    /// <summary>0 stands for the item's usual height.</summary>
    public float m_HeightOffset;

    public float m_LayerSpacing;
    public Spline m_Road;
    public ePoolType PoolType = ePoolType.Layer;
    public List<SpawnData> SpawnData = [];

    public SpawnGroup(float i_Spacing, Spline i_Road)
    {
        m_LayerSpacing = i_Spacing;
        m_Road = i_Road;
        GenerateSpawnData();
    }

    public void Spawn()
    {
        ItemSetup setup = new(
            FreezePosition, Health, null, EnemyType, IsMoveH, IsMoveV, TimeOffset, IsRightSide, JumpPadType, m_JumpPadText);
        foreach (SpawnData point in SpawnData)
            setup.ApplyTo(point.Spawn(PoolType), PoolType);
    }

    public void GenerateSpawnData() => SpawnColumn(m_RightOffset, Count);

    public void SpawnColumn(float i_RightOffset, int i_Count)
    {
        SpawnData = [];
        var length = m_Road.LengthBetween(k_MeasuredFrom, 1);
        // Ends at the wanted count or at the road's end, whichever comes first. With a start of
        // 10, a spacing of 5 and a length of 22, the items stand at 10, 15 and 20, so a count of
        // 10 still gives 3.
        for (var distance = m_SpawnStart; SpawnData.Count < i_Count && distance < length; distance += m_LayerSpacing)
            SpawnData.Add(poseAt(distance, i_RightOffset));
    }

    /// <summary>
    /// Computed afresh, so it follows changed fields even before SpawnData is rebuilt.
    /// </summary>
    public SpawnData GetWorldPosition() => poseAt(m_SpawnStart, m_RightOffset);

    /// <summary>
    /// A height that is set replaces the usual one and is not added to it: a layer with 0.2 stands
    /// at 0.2, not 0.7.
    /// </summary>
    public float GetHeightOffset() => m_HeightOffset == 0 && PoolType == ePoolType.Layer ? k_LayerHeight : m_HeightOffset;

    public void RightOffsetLeft() => setRightOffset(-SplineEditorPlacer.k_LaneOffset);

    public void RightOffsetRight() => setRightOffset(SplineEditorPlacer.k_LaneOffset);

    public void RightOffsetReset() => setRightOffset(0);

    private void setRightOffset(float i_Offset)
    {
        m_RightOffset = i_Offset;
        GenerateSpawnData();
    }

    private SpawnData poseAt(float i_Distance, float i_RightOffset)
    {
        SplineSample sample = m_Road.AtDistance(i_Distance);
        return new SpawnData(sample.Beside(i_RightOffset, GetHeightOffset()), sample.Rotation);
    }
}
