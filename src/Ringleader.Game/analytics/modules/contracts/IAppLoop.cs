/*
 * Tells a module about pausing, with true, and resuming, with false.
 */
namespace VelmoraSDKSlim.Analytics;

public interface IAppLoop
{
    void OnAppPause(bool i_PauseStatus, DynamicDataBase i_DynamicData);
}
