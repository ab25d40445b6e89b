namespace VelmoraSDKSlim;

public enum eGameState
{
    Idle,
    Playing,
    Paused,

    /// <summary>Failed, with a revive still possible.</summary>
    GamePreOver,
    GameOver,

    /// <summary>The level is completed.</summary>
    Finished,
    IsReloading,
}
