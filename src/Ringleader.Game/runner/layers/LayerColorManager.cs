namespace Ringleader;

/// <summary>Deals out layer colours in bursts, so that a stack shows bands. The sequence runs on from level to level.</summary>
public sealed class LayerColorManager : Singleton<LayerColorManager>
{
    public bool IsSpawnRandom;

    /// <summary>How often a colour is repeated before the next one comes.</summary>
    public int ColorBursts = 3;

    private int m_IndexCache;
    private int m_Burst;

    private static Color[] m_Colors => GameConfig.Instance.GamePlay.LayersColors;

    public int GetColorIndex()
    {
        if (IsSpawnRandom)
            return Chance.Game.Range(0, m_Colors.Length);

        if (++m_Burst > ColorBursts)
        {
            m_IndexCache = (m_IndexCache + 1) % m_Colors.Length;
            m_Burst = 0;
        }

        return m_IndexCache;
    }

    public Color GetColor() => m_Colors[GetColorIndex()];
}
