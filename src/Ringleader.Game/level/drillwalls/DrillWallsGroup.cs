namespace Ringleader;

/// <summary>Drill walls that stand together, and the zone round them in which the runner's stack becomes a drill.</summary>
public sealed class DrillWallsGroup : Component
{
    internal float m_PlayerSlowDown;
    internal bool m_EditorDontCount;
    internal ParticleEmitter m_HitPS = null!;
    internal ParticleEmitter m_DestroyPS = null!;

    private List<DrillWall> m_Walls = [];

    /// <summary>The runner's speed multiplier inside the zone; 0 leaves it alone.</summary>
    public float PlayerSlowDown => m_PlayerSlowDown;

    public ParticleEmitter HitPS => m_HitPS;

    public ParticleEmitter DestroyPS => m_DestroyPS;

    public int GetMinWallHealth()
    {
        if (m_EditorDontCount)
            return 0;

        if (m_Walls.Count == 0)
            m_Walls = FindAllInChildren<DrillWall>();
        return m_Walls.Min(wall => wall.MaxHealth);
    }

    public DrillWall? GetCloset(Vector3 i_Point) => m_Walls.GetClosest(i_Point);

    protected override void OnCreated() => m_Walls = FindAllInChildren<DrillWall>();
}
