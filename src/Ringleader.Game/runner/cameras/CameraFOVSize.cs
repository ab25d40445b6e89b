namespace VelmoraSDKSlim;

/// <summary>Widens a virtual camera on a narrow screen, so that the road still fits across it.</summary>
public sealed class CameraFOVSize : Component
{
    /// <summary>The narrowest width to height that keeps <see cref="FOV"/>.</summary>
    public float MinWH = 0.56f;

    public float FOV = 60;

    private VirtualCamera m_TargetVirtualCamera = null!;
    private int m_WidthOld;
    private int m_HeightOld;
    private float m_FOVOriginal = -1;

    public float GetFov()
    {
        var ratio = (float)m_WidthOld / m_HeightOld;
        return ratio < MinWH ? m_FOVOriginal * MinWH / ratio : m_FOVOriginal;
    }

    protected override void OnCreated() => m_TargetVirtualCamera = Get<VirtualCamera>();

    protected override void OnFrame()
    {
        DisplayInfo screen = World.Current.Host.Display;
        if (screen.Width == m_WidthOld && screen.Height == m_HeightOld)
            return;

        (m_WidthOld, m_HeightOld) = (screen.Width, screen.Height);
        if (m_FOVOriginal < 0)
            m_FOVOriginal = FOV;

        m_TargetVirtualCamera.FieldOfView = GetFov();
    }
}
