/*
 * Spreads the children of m_OriginalHolder along the forward axis when enabled, and puts them back
 * at zero when disabled. The tweens carry this component as their id, which lets OnDisabled cancel
 * them.
 */
namespace Ringleader;

/// <summary>While it is enabled, the layers of a holder stand one behind the other, the innermost farthest out.</summary>
public sealed class EndSequenceLayersArranger : Component
{
    private const float k_NearestOffset = 1;
    private const float k_Spacing = 0.05f;
    private const float k_MoveDuration = 0.2f;
    private const float k_SettleDuration = 1;

    internal SceneObject m_OriginalHolder = null!;

    private Routine? m_ArrangeCor;

    public Vector3 GetFarthestLayerPosition() =>
        m_OriginalHolder.Children.MaxBy(layer => layer.LocalPosition.LengthSquared())?.LocalPosition ?? Vector3.Zero;

    public void Arrange()
    {
        m_ArrangeCor?.Stop();
        m_ArrangeCor = StartRoutine(settle());
    }

    protected override void OnEnabled()
    {
        var layersBehind = m_OriginalHolder.ChildCount;
        // The counter drops before it is used, so the last child ends at offset 1. Three layers
        // get 1.10, 1.05 and 1.00.
        foreach (var layer in m_OriginalHolder.Children)
            layer.TweenLocalPosition(Vector3.Forward * (k_NearestOffset + k_Spacing * --layersBehind), k_MoveDuration).WithId(this);
    }

    protected override void OnDisabled()
    {
        // Kill first, or a running tween would move the layers off zero again.
        Tweens.Kill(this);
        foreach (var layer in m_OriginalHolder.Children)
            layer.LocalPosition = Vector3.Zero;
    }

    private static IEnumerator<Wait> settle()
    {
        yield return Wait.Seconds(k_SettleDuration);
    }
}
