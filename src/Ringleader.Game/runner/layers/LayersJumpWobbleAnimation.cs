/*
 * Each frame it measures how far the holder has moved in the world, limits that vector's angle and
 * length, and eases the holder's children towards a share of it. The share grows with the layer
 * count and shrinks from the first child to the last. Disabling hands the children to tweens that
 * bring them back to zero.
 */
namespace Ringleader;

/// <summary>While enabled, the stack trails behind the head, its inner layers most; when disabled it springs back.</summary>
public sealed class LayersJumpWobbleAnimation : Component
{
    private const int k_LayersAtMaxStrength = 30;
    private const float k_SettleTime = 0.5f;

    internal SceneObject m_LayersHolder = null!;
    internal float m_MaxStrength;
    internal float m_MaxLength = 5;
    internal float m_MaxVerticalAngle = 25;
    internal float m_Smoothness;

    private LayersArranger m_LayersArranger = null!;
    private Vector3 m_LayerHolderCachedPosition;

    protected override void OnCreated() => m_LayersArranger = Get<LayersArranger>();

    /// <summary>
    /// Without this the first frame would see all the distance covered while disabled as one step.
    /// </summary>
    protected override void OnEnabled() => m_LayerHolderCachedPosition = m_LayersHolder.Position;

    protected override void OnFrame()
    {
        var delta = limit(m_LayerHolderCachedPosition - m_LayersHolder.Position);
        m_LayerHolderCachedPosition = m_LayersHolder.Position;

        var strength = MathExtensions.Remap(m_LayersArranger.LayersCount, 0, k_LayersAtMaxStrength, 0, m_MaxStrength);
        var offset = Maths.Clamp(strength, 0, m_MaxLength) * delta;
        var index = 0;
        foreach (var child in m_LayersHolder.Children)
        {
            // Four children get weights 1, 0.75, 0.5 and 0.25.
            var weight = MathExtensions.Remap(index++, 0, m_LayersHolder.ChildCount, 1, 0);
            child.LocalPosition = Maths.Lerp(child.LocalPosition, weight * offset, Time.Delta * m_Smoothness);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var child in m_LayersHolder.Children)
            child.TweenLocalPosition(Vector3.Zero, k_SettleTime).WithEase(Ease.OutElastic);
    }

    private Vector3 limit(Vector3 i_Delta)
    {
        var (back, right) = (-Owner.Forward, Owner.Right);
        var angle = MathF.CopySign(back.AngleTo(i_Delta), Vector3.Dot(right, Vector3.Cross(back, i_Delta)));
        // At the default 25 degrees, an angle of 40 leaves an excess of 15, which the next line
        // turns back.
        var excess = angle - Maths.Clamp(angle, -m_MaxVerticalAngle, m_MaxVerticalAngle);
        var delta = Quaternion.About(-right, excess) * i_Delta;
        return delta.Length() > m_MaxLength ? delta.Normalized() * m_MaxLength : delta;
    }
}
