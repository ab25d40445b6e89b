/*
 * Decides which count GunTypeConfig spends on a level: videos for MysteryBox, upgrades first for
 * Default.
 */
namespace VelmoraSDKSlim;

public enum eGunUnlockType
{
    Default,
    MysteryBox,
}
