/*
 * Carries one level's facts to the IGameLoop methods as an immutable value.
 */
namespace Ringleader;

public readonly record struct GameLoopEventsData(
    int LevelNumber,
    string LevelName,
    int LevelCount,
    string LevelDifficulty,
    int LevelLoop,
    bool LevelRandom,
    string LevelType,
    string GameMode)
{
    /// <summary>
    /// Copies the level's fields and raises the loop to at least 1, so a loop of 0 is reported as 1
    /// and 3 stays 3.
    /// </summary>
    public GameLoopEventsData(LevelData i_Level)
        : this(i_Level.m_LevelNumber, i_Level.m_LevelName, i_Level.m_LevelCount, i_Level.m_LevelDifficulty,
            Math.Max(1, i_Level.m_LevelLoop), i_Level.m_LevelRandom, i_Level.m_LevelType, i_Level.m_GameMode)
    {
    }
}
