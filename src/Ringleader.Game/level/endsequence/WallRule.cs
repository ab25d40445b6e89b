namespace Ringleader;

/// <summary>Sets the walls of one end tile apart from the rest. Tiles are numbered from 1.</summary>
public readonly record struct WallRule(int TileNumber, int Health, int Reward, Material? CustomMaterial = null)
{
    public bool IsMatch(int i_TileIndex) => i_TileIndex + 1 == TileNumber;
}
