/*
 * Watches the camera's size each frame and, when it changes, restores the authored reference
 * resolution and picks a new balance between matching width (0) and height (1). The first change
 * stores that resolution; later ones reuse it.
 */
namespace Ringleader;

/// <summary>Makes the canvas match the screen's width on tall phones, and more and more its height on wider screens.</summary>
public sealed class DynamicCanvasScaler : Component
{
    internal float m_MinAspect = 0.4618227f;
    internal float m_MaxAspect = 0.5622189f;
    internal float m_MaxAspectIpad = 0.75f;
    private readonly CanvasScalerResolutionData m_CanvasScalerResolutionData = new();
    private CanvasScaler m_CanvasScaler = null!;
    private Camera? m_Camera;
    private Vector2 m_OldSize;

    internal void SetRefs() => m_CanvasScaler = Get<CanvasScaler>();

    protected override void OnFirstFrame() => m_Camera = CameraManager.Instance.MainCamera;

    protected override void OnFrame()
    {
        var size = m_Camera?.Area.Size ?? Vector2.One;
        if (size == m_OldSize)
            return;
        m_OldSize = size;
        m_CanvasScalerResolutionData.Init(m_CanvasScaler.ReferenceResolution);
        m_CanvasScaler.ReferenceResolution = m_CanvasScalerResolutionData.DefaultValue;

        var aspect = m_Camera?.Aspect ?? 1;
        // Two ramps meet at 0.5 where the aspect equals m_MaxAspect. An aspect of 0.512 lies
        // halfway along the lower ramp and gives 0.25; 0.656 lies halfway along the upper one and
        // gives 0.75.
        m_CanvasScaler.MatchWidthOrHeight = aspect > m_MaxAspect
            ? 0.5f + 0.5f * Maths.InverseLerp(m_MaxAspect, m_MaxAspectIpad, aspect)
            : 0.5f * Maths.InverseLerp(m_MinAspect, m_MaxAspect, aspect);
    }
}
