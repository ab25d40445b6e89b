namespace Ringleader;

/// <summary>Lays the end tiles in a row and stands a group of reward walls on each.</summary>
public sealed class EndSequenceBuilder : Component
{
    private const int k_DefaultWallReward = 10;
    private const float k_MultiplierStep = 0.1f;

    /// <summary>Unless it is stretched, the gradient is meant for a row of this many tiles.</summary>
    private const int k_GradientTiles = 80;

    internal SceneObject m_TilesHolder = null!;
    internal Template m_TileTemplate = null!;
    internal Vector3 m_TileSize = Vector3.One;
    internal Gradient m_TilesColorsGradient = new();
    internal bool m_StretchColor;
    internal bool m_CheckerColor;
    internal Vector2 m_MultipliersValues;
    internal SceneObject m_WallsHolder = null!;
    internal Template m_WallTemplate = null!;

    /// <summary>The health of the first walls and of the last.</summary>
    internal Vector2 m_HealthValues;

    internal WallRule[] m_WallsRules = [];
    internal int m_CurrentTilesCount;

    /// <param name="i_ProcessTile">Gets each new tile.</param>
    /// <param name="i_CustomTilesCount">Replaces the number of tiles for good, when it is 1 or more.</param>
    public void Build(Action<EndSequenceTile>? i_ProcessTile, int i_CustomTilesCount)
    {
        m_TilesHolder.ClearAllChildren();
        m_WallsHolder.ClearAllChildren();
        if (i_CustomTilesCount > 0)
            m_CurrentTilesCount = i_CustomTilesCount;

        for (var i = 0; i < m_CurrentTilesCount; i++)
        {
            var tile = m_TileTemplate.Create(m_TilesHolder).Get<EndSequenceTile>();
            tile.Construct(m_TileSize, calculateTilePosition(i), calculateTileColor(i), 0);
            i_ProcessTile?.Invoke(tile);

            if (!TryGetWallRule(i, out var rule))
                rule = new WallRule(i + 1, calculateWallHealth(i), k_DefaultWallReward);

            var walls = m_WallTemplate.Create(m_WallsHolder).Get<EndSequenceWallGroup>();
            walls.Construct(rule.Health, rule.Reward, tile.GetWallPosition(), rule.CustomMaterial);
        }
    }

    /// <summary>Where the last tile ends, along the world's z axis.</summary>
    public Vector3 GetLastTileWorldPosition() => m_TilesHolder.LastChild?.Position + Vector3.Forward * m_TileSize.Z ?? Vector3.Zero;

    public EndSequenceTile? GetLastTile() => m_TilesHolder.LastChild?.Get<EndSequenceTile>();

    public bool TryGetWallRule(int i_TileIndex, out WallRule o_Rule)
    {
        o_Rule = Array.Find(m_WallsRules, rule => rule.IsMatch(i_TileIndex));
        return o_Rule.IsMatch(i_TileIndex);
    }

    internal float calculateTileMultiplier(int i_Index) => m_MultipliersValues.X + k_MultiplierStep * i_Index;

    internal float calculateTileMultiplierMinMax(int i_Index) => spread(m_MultipliersValues, i_Index);

    private Vector3 calculateTilePosition(int i_Index) => Vector3.Forward * (m_TileSize.Z * i_Index);

    private int calculateWallHealth(int i_Index) => Maths.RoundToInt(spread(m_HealthValues, i_Index));

    private Color calculateTileColor(int i_Index)
    {
        var time = m_CheckerColor ? i_Index % 2
            : m_StretchColor ? spread(Vector2.UnitY, i_Index)
            : MathExtensions.Remap(i_Index, 0, k_GradientTiles, 0, (m_CurrentTilesCount - 1f) / k_GradientTiles);
        return m_TilesColorsGradient.Evaluate(Maths.Clamp01(time));
    }

    /// <summary>The value for a tile when the first has x and the last y. A single tile counts as the first.</summary>
    private float spread(Vector2 i_Range, int i_Index) =>
        m_CurrentTilesCount > 1 ? MathExtensions.Remap(i_Index, 0, m_CurrentTilesCount - 1, i_Range.X, i_Range.Y) : i_Range.X;
}
