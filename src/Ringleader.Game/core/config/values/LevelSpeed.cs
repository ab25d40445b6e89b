/*
 * Fixes the speed of one level, as a rule in PlayerSpeed.
 */
namespace VelmoraSDKSlim;

public struct LevelSpeed
{
    public int Level;
    public float Speed;
}
