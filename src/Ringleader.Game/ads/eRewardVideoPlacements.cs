/*
 * Identifies the spots in the game that can offer a rewarded video; the numbers are explicit and
 * distinct, so reordering the members changes no value.
 */
namespace VelmoraSDKSlim;

public enum eRewardVideoPlacements
{
    Test_Placement = -2,
    Debug = -1,
    Custom = 0,
    Level_Completed_Claim_RV = 1,
    Level_Failed_Revive_RV = 2,
    Shop_RVCashButton = 3,
    Shop_RVUnlockRandomButton = 4,
    Shop_RVUnlockButton = 5,
    LevelCompleted_ClaimItem = 6,
    LevelFailedRevive_ReviveRV = 7,
    IncrementalButton_Layers = 8,
    IncrementalButton_Income = 9,
    WeaponUpgradesRVUnlockNext = 10,
    WeaponUpgradesRVMultiple = 11,
    ClaimFoundSKin = 12,
}
