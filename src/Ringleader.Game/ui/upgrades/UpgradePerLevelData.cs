/*
 * Holds the value and price for one row of UpgradeConfig's table.
 */
namespace Ringleader;

public sealed class UpgradePerLevelData
{
    public float m_Value;
    public int m_Price;

    public float Value => m_Value;

    public int Price => m_Price;
}
