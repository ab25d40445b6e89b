namespace VelmoraSDKSlim;

public sealed class CameraZoomData
{
    public float Sensitivity = 1;

    /// <summary>The minimum and the maximum.</summary>
    public Vector2 Limits;
}
