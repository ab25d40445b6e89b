namespace Ringleader.Content;

/// <summary>The cameras of the gang's part of a level, and of the boss at its end.</summary>
internal static class GangShots
{
    public static VirtualCamera BossIntro() =>
        new() { Body = new OffsetBody { FollowOffset = new(0, 8, -11) }, LookOffset = new(0, 6.6f, 7) };

    /// <summary>Over the runner's shoulder at the whole row and its banner: from higher up, the bigger the stack in the way.</summary>
    public static VirtualCamera Recruiting() => new()
    {
        Body = new OffsetBody { TurnsWithTarget = true, Lag = new(0.3f) },
        LookOffset = new(0, 0.15f, 0),
        PanShare = 0.06f,
        AimLag = 0.3f,
        FieldOfView = 47,
    };

    public static GangCreationVCamUpdater RecruitingFraming() => new()
    {
        m_LayersFromTo = (10, 100),
        m_FollowOffsetMin = new(0, 9, -10.5f),
        m_FollowOffsetMax = new(0, 14, -9),
    };

    public static VirtualCamera Shooting() => new()
    {
        Body = new OffsetBody { FollowOffset = new(0, 8.4f, -10.5f), TurnsWithTarget = true, Lag = new(0.25f, 0.15f, 0) },
        LookOffset = new(0, 3.9f, 0),
        PanShare = 0,
        AimLag = 0.25f,
    };

    /// <summary>Higher and farther back, to keep all three walls of a tile and the boss in view.</summary>
    public static VirtualCamera Walls(SceneObject gang) => new()
    {
        Follow = gang,
        LookAt = gang,
        Body = new OffsetBody { FollowOffset = new(0, 9, -12) },
        LookOffset = new(0, 0, 10.5f),
        BlendSeconds = 1.2f,
        Noise = new CameraNoise(),
    };
}
