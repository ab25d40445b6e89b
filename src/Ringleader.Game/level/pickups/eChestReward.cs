/*
 * Names the rewards a Chest can hold; createReward handles Money, Skin and Gates.
 */
namespace Ringleader;

public enum eChestReward
{
    None = 0,
    Money = 1,
    Skin = 2,
    Booster = 4,
    Gates = 5,
}
