namespace Ringleader;

/// <summary>Sets the walls of one end tile apart from the rest. Tiles are numbered from 1.</summary>
public readonly struct WallRule(int i_TileNumber, int i_Health, int i_Reward, Material? i_CustomMaterial = null)
{
    private readonly int m_TileNumber = i_TileNumber;
    private readonly int m_Health = i_Health;
    private readonly Material? m_CustomMaterial = i_CustomMaterial;
    private readonly int m_Reward = i_Reward;

    public int Health => m_Health;
    public Material? CustomMaterial => m_CustomMaterial;
    public int Reward => m_Reward;

    public bool IsMatch(int i_TileIndex) => i_TileIndex + 1 == m_TileNumber;
}
