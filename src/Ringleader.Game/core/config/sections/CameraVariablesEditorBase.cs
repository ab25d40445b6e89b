/*
 * Holds separate sensitivity and limits for each kind of zoom.
 */
namespace VelmoraSDKSlim;

/// <summary>The pinch zoom.</summary>
public abstract class CameraVariablesEditorBase
{
    public eCameraZoomType ZoomType;
    public CameraZoomData ZoomDolly = new() { Limits = new Vector2(-5, 5) };
    public CameraZoomData ZoomOrtho = new() { Limits = new Vector2(2, 5) };
    public CameraZoomData ZoomPerspective = new() { Sensitivity = 20, Limits = new Vector2(25, 90) };

    /// <summary>
    /// Reads the input section on each access, so the GameConfig instance must exist by then.
    /// </summary>
    public bool m_IsMultiTouchDisabled => !GameConfig.Instance.Input.CalculateMultiTouch;
}
