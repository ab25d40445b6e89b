/*
 * Names the two moments at which the rate-us prompt may appear.
 */
namespace VelmoraSDKSlim;

public enum ePopupMode
{
    LevelLoad = 1,
    LevelComplete = 2,
}
