/*
 * Names the ad network's failures; the adapters pass their numbers to the callbacks.
 */
namespace Ringleader;

public enum eAdErrorCode
{
    NothingToShow = 1,
    NotLoaded = 2,
    ScreenBusy = 3,
    PlaybackFailed = 4,
    Simulated = 100,
}
