/*
 * Supplies placement names as compile-time constants, built with nameof where the name and the
 * text agree, so renaming such a constant also changes the text.
 */
namespace VelmoraSDKSlim;

/// <summary>Placement names as the ad accounts spell them.</summary>
public static class RewardVideoPlacementIDs
{
    public const string None = "None";
    public const string LevelFailedRevive_ReviveRV = nameof(LevelFailedRevive_ReviveRV);
    public const string LevelCompleted_ClaimRV = nameof(LevelCompleted_ClaimRV);
    public const string IncrementalButton_Layers = nameof(IncrementalButton_Layers);
    public const string IncrementalButton_Income = nameof(IncrementalButton_Income);
    public const string Shop_RVCashButton = nameof(Shop_RVCashButton);
    public const string Shop_RVUnlockRandomButton = nameof(Shop_RVUnlockRandomButton);
    /// <summary>
    /// The text has an extra "m_" that the constant's name lacks, so nameof would give a different
    /// placement.
    /// </summary>
    public const string Shop_RVUnlockButton = "Shop_m_RVUnlockButton";
}
