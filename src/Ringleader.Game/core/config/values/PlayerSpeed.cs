/*
 * Gives the speed for a level: a matching rule wins, and otherwise the level is mapped between two
 * end points and held to their speeds.
 */
namespace VelmoraSDKSlim;

/// <summary>A speed that rises with the level number, unless a rule names the level.</summary>
public sealed class PlayerSpeed
{
    public int LevelMin;
    public float SpeedAtLevelMin;
    public int LevelMax;
    public float SpeedAtLevelMax;
    public LevelSpeed[] m_Rules = [];

    public float Get(int i_CurrentLevel) => TryGetSpeedFromRules(i_CurrentLevel, out var speed)
        ? speed
        : i_CurrentLevel.Remap(LevelMin, LevelMax, SpeedAtLevelMin, SpeedAtLevelMax).Clamp(SpeedAtLevelMin, SpeedAtLevelMax);

    /// <summary>
    /// The first rule for the level wins over later duplicates. On a miss o_Speed is 0, which is no
    /// speed to use, so check the result first.
    /// </summary>
    public bool TryGetSpeedFromRules(int i_Level, out float o_Speed)
    {
        foreach (var rule in m_Rules)
        {
            if (rule.Level == i_Level)
            {
                o_Speed = rule.Speed;
                return true;
            }
        }

        o_Speed = 0;
        return false;
    }

    public float debugSpeed(int i_Level) => Get(i_Level);
}
