namespace Ringleader;

public enum eItemUnlockMethod
{
    /// <summary>Drawn by the tab's random unlock, for coins or a video.</summary>
    Random = 0,

    /// <summary>Earned by watching a number of videos for this very item.</summary>
    WatchAD = 1,
}
