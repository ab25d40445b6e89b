namespace Ringleader;

/// <summary>An upgrade's value and price by level: a table of at least one hand-set level, then a rule for the rest.</summary>
public sealed class UpgradeConfig
{
    public eUpgrade m_Type;
    public UpgradePerLevelData[] m_UpgradeCustomLevels = [];
    public float m_AfterValue;
    public int m_AfterPriceStep;

    internal float DebugValue { get; private set; }

    internal float DebugPrice { get; private set; }

    private int m_TableLength => m_UpgradeCustomLevels.Length;

    public float GetValue(int i_Level)
    {
        float value = 0;
        for (var i = 0; i < i_Level; i++)
            value = i < m_TableLength ? m_UpgradeCustomLevels[i].Value : value + m_AfterValue;
        return value;
    }

    /// <summary>The price of the purchase that leaves a level. The table's last price is only the base of the rule.</summary>
    public int GetPrice(int i_Level) => i_Level < m_TableLength
        ? m_UpgradeCustomLevels[Math.Max(i_Level - 1, 0)].Price
        : m_UpgradeCustomLevels[^1].Price + (i_Level - 1) * (i_Level + m_AfterPriceStep);

    /// <summary>Another price rule, with even steps beyond the table.</summary>
    public int GetPrice1(int i_Level) =>
        m_UpgradeCustomLevels[Math.Clamp(i_Level, 1, m_TableLength) - 1].Price + Math.Max(0, i_Level - m_TableLength) * m_AfterPriceStep;

    internal void DebugCurrent() => DebugGet(StorageManager.Instance.GetUpgradeLevel(m_Type));

    internal void DebugGet(int i_Level) => (DebugValue, DebugPrice) = (GetValue(i_Level), GetPrice(i_Level));
}
