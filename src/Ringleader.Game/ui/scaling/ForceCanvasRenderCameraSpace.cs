namespace Ringleader;

/// <summary>Stands a canvas in front of the interface camera, so that models and effects on it have ordinary world sizes.</summary>
[ExecutionOrder(eExecutionOrderBase.ForceProjectSettings)]
public sealed class ForceCanvasRenderCameraSpace : Component
{
    internal Canvas m_Canvas = null!;

    protected override void OnCreated() => (m_Canvas.Mode, m_Canvas.Camera) = (CanvasMode.Camera, CameraManager.Instance.UICamera);
}
