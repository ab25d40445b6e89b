namespace Ringleader.Content;

/// <summary>Shrinks a ring that was thrown off: the outer ones of a large stack would hide the road.</summary>
internal sealed class LooseLayerShrink(LayerFacade layer, RigidBody body) : Component
{
    private const float Smoothing = 14;

    /// <summary>A ring whose size has settled is left alone, so that its body can come to rest.</summary>
    private const float CloseEnough = 0.05f;

    protected override void OnPhysicsStep()
    {
        if (body.IsKinematic)
            return;

        var size = GameConfig.Instance.GamePlay.ConstantLayersSize;
        if (layer.GetDiameter() > size + CloseEnough)
            layer.SetDiameter(size, Smoothing, 1);
    }
}
