/*
 * Rebuilds the box each frame from the stack's largest diameter and the depth of its first layer,
 * so resetLayersColliderSize holds only until the next frame step. The wide fever form gives way
 * to the normal one while the drill is active.
 */
namespace Ringleader;

/// <summary>Fits the runner's head box to its stack: out to the tip of the drill, and across the whole road in a fever.</summary>
public sealed class HeadColliderUpdater : Component
{
    private const float k_FeverWidth = 15;
    private const float k_FeverRise = 1;

    private LayersArranger m_LayersArranger = null!;
    private PlayerFeverV2? m_PlayerFever;
    private LayersDrill m_LayersDrill = null!;
    private BoxCollider m_BoxCollider = null!;

    public Vector3 NoseTip => m_BoxCollider.WorldCenter + Owner.Forward * (m_BoxCollider.Size.Z / 2);

    internal void resetLayersColliderSize() => m_BoxCollider.Size = Vector3.Zero;

    protected override void OnCreated()
    {
        m_LayersArranger = FindInParents<LayersArranger>()!;
        m_PlayerFever = FindInParents<PlayerFeverV2>();
        m_LayersDrill = FindInParents<LayersDrill>()!;
        m_BoxCollider = Get<BoxCollider>();
    }

    protected override void OnFrame()
    {
        var diameter = m_LayersArranger.GetMaxDiameter();
        // The depth is at least 1, also when there is no layer.
        var depth = MathF.Max(1, m_LayersArranger.PeekFirstLayer(false)?.Owner.LocalPosition.Z ?? 0);
        (m_BoxCollider.Center, m_BoxCollider.Size) = m_PlayerFever is { IsFever: true } && !m_LayersDrill.IsActive
            ? (Vector3.Up * k_FeverRise, new Vector3(k_FeverWidth, MathF.Max(0, diameter - k_FeverRise), depth))
            : (Vector3.Forward * (depth / 2), new Vector3(diameter, diameter, depth));
    }
}
