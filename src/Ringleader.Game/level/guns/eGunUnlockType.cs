namespace Ringleader;

/// <summary>What fills a gun level.</summary>
public enum eGunUnlockType
{
    /// <summary>The guns of recruited members.</summary>
    Default = 0,

    /// <summary>Rewarded videos. The level counts as unlocked only when it is full.</summary>
    MysteryBox = 1,
}
