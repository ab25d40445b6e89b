/*
 * Turns lost health into a deformation weight and collects projectiles under a holder. Absorb sets
 * the weight, which OnFrame reads back to ease the stored rings towards a matching size at the
 * holder's centre.
 */
namespace Ringleader;

/// <summary>Deforms a body as it takes damage, and gathers the projectiles that hit it as nested rings.</summary>
public sealed class Squeezer : Component
{
    private const float k_SettleRate = 12;
    private const float k_GrowthPerRing = 0.01f;

    internal SceneObject m_LayerHolder = null!;
    internal Vector3 m_MinScale;
    internal Vector3 m_MaxScale;
    internal int m_ShapekeyIndex;

    private Deformation m_MeshRenderer = null!;

    public float currentSqueeze01 => m_MeshRenderer.GetWeight(m_ShapekeyIndex) / Deformation.FullWeight;

    public void SetSqueeze(float i_Value01) => m_MeshRenderer.SetWeight(m_ShapekeyIndex, i_Value01 * Deformation.FullWeight);

    public void AddLayer(SceneObject i_Layer) => i_Layer.SetParent(m_LayerHolder);

    /// <summary>Squeezes by the share of health that is gone, and keeps the projectile unless it was the killing one.</summary>
    public void Absorb(LayerProjectile i_Projectile, Health i_Health, int i_MaxHealth)
    {
        // The cast keeps the fraction that integer division would drop. With 30 of 40 health left
        // the squeeze is 1 - 0.75 = 0.25.
        SetSqueeze(1 - (float)i_Health.TotalHealth / i_MaxHealth);
        if (i_Health.IsDead)
            i_Projectile.Destroy();
        else
            AddLayer(i_Projectile.Owner);
    }

    public void ClearAllLayers()
    {
        // Walks from the last child back, so that a child's removal cannot shift those still to be
        // visited.
        for (var i = m_LayerHolder.ChildCount - 1; i >= 0; i--)
            m_LayerHolder.Children[i].Get<LayerProjectile>().Destroy();
    }

    protected override void OnCreated() => m_MeshRenderer = FindInChildren<Deformation>(includeInactive: true)!;

    protected override void OnFrame()
    {
        Vector3 scale = Maths.Lerp(m_MaxScale, m_MinScale, currentSqueeze01);
        var step = k_SettleRate * Time.Delta;
        foreach (SceneObject ring in m_LayerHolder.Children)
        {
            ring.LocalScale = Maths.Lerp(ring.LocalScale, scale, step);
            ring.LocalPosition = Maths.Lerp(ring.LocalPosition, Vector3.Zero, step);
            ring.LocalRotation = Maths.Lerp(ring.LocalRotation, Quaternion.Identity, step);
            // Each ring aims to be 0.01 wider in x and y than the one before, so the third is 0.02
            // wider than the first and they nest in child order.
            scale += new Vector3(k_GrowthPerRing, k_GrowthPerRing, 0);
        }
    }
}
