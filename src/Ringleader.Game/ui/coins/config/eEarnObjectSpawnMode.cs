/*
 * Decides whether coins fly by a LinearFlight or a BurstFlight.
 */
namespace VelmoraSDKSlim.Animation;

public enum eEarnObjectSpawnMode
{
    Linear,
    Burst,
}
