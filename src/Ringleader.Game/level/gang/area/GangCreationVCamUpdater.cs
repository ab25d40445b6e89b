namespace Ringleader;

/// <summary>Frames the gang area by the size of the runner's stack, so that a big stack does not hide the members.</summary>
public sealed class GangCreationVCamUpdater : Component
{
    internal (int From, int To) m_LayersFromTo;
    internal Vector3 m_RotationMin;
    internal Vector3 m_RotationMax;
    internal Vector3 m_FollowOffsetMin;
    internal Vector3 m_FollowOffsetMax;

    private PlayerProvider m_PlayerProvider = null!;
    private OffsetBody m_CameraBody = null!;

    protected override void OnCreated()
    {
        m_PlayerProvider = PlayerProvider.Instance;
        m_CameraBody = (OffsetBody)Get<VirtualCamera>().Body!;
    }

    protected override void OnFrame()
    {
        var share = Maths.InverseLerp(m_LayersFromTo.From, m_LayersFromTo.To, m_PlayerProvider.MainPlayer.LayersArranger.LayersCount);
        m_CameraBody.FollowOffset = Maths.Lerp(m_FollowOffsetMin, m_FollowOffsetMax, share);
        Owner.LocalEuler = Maths.Lerp(m_RotationMin, m_RotationMax, share);
    }
}
