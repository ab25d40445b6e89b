/*
 * Adds plain camera values to the zoom settings of the base class, without any logic. The fields
 * without an initializer, such as DefaultCameraDistance and the AtMin and AtMax pairs, are zero
 * until set.
 */
namespace VelmoraSDKSlim;

/// <summary>How the follow camera makes room for a growing stack.</summary>
public sealed class CameraVariablesEditor : CameraVariablesEditorBase
{
    public float CameraAngleMult = -0.2f;
    public float CameraDistanceMult = 0.1f;
    public float CameraOffsetMult = 0.01f;
    public float DefaultCameraDistance;
    public Vector3 DefaultCameraRotation = new(20, 0, 0);
    public Vector3 DefaultCameraOffset;
    public float CameraAngleAtMin;
    public float CameraAngleAtMax;
    public float CameraDistanceAtMin;
    public float CameraDistanceAtMax;
    public float CameraOffsetAtMin;
    public float CameraOffsetAtMax;
}
