/*
 * Tells a module about the stages of a level, each with the level's facts and the current dynamic
 * values. An implementer may leave stages empty, as Module_GameAnalytics does for loading and
 * continuing.
 */
namespace VelmoraSDKSlim.Analytics;

public interface IGameLoop
{
    void OnLevelLoaded(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData);
    void OnLevelStarted(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData);
    void OnLevelCompleted(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData);
    void OnLevelFailed(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData);
    void OnLevelContinued(GameLoopEventsData i_Data, DynamicDataBase i_DynamicData);
}
