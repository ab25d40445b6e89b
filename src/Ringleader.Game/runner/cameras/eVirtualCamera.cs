namespace Ringleader;

/// <summary>The game's cameras, in their order under the scene object "Virtual Cameras".</summary>
public enum eVirtualCamera
{
    Follow,
    EndSequence,
    Intro,
    FollowHanging,
    WaitingToPlay,
    GangFollow,
    GangArea,
}
