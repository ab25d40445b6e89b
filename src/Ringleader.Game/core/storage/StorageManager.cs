namespace VelmoraSDKSlim;

/// <summary>The game's own stored values. Each property's name is its key.</summary>
public sealed class StorageManager : StorageManagerBase
{
    /// <summary>Far beyond what play can pay for. A damaged level above it would bury the start of a level in layers.</summary>
    private const int k_MaxUpgradeLevel = 500;

    public new delegate void CollectableAmountChangedEvent(int i_CoinsAmount);

    /// <summary>The new total, whenever the coin collectable is set.</summary>
    public static new event CollectableAmountChangedEvent? OnCoinsAmountChanged;

    /// <summary>Not stored. Makes the next level show the boss intro again.</summary>
    public bool GiantWasDefeated;

    static StorageManager() => Statics.ResetWithWorld(() => OnCoinsAmountChanged = null);

    public int LastTheme
    {
        get => getCount(nameof(LastTheme));
        set => m_Store.SetInt(nameof(LastTheme), value);
    }

    public int CurrentBossNumber
    {
        get => getCount(nameof(CurrentBossNumber), 1);
        set => m_Store.SetInt(nameof(CurrentBossNumber), value);
    }

    public int FeverTutorialCounter
    {
        get => getCount(nameof(FeverTutorialCounter));
        set => m_Store.SetInt(nameof(FeverTutorialCounter), value);
    }

    public bool IsIncrementalButtonTutorialCompleted
    {
        get => StoredBool.GetBool(nameof(IsIncrementalButtonTutorialCompleted), false);
        set => StoredBool.SetBool(nameof(IsIncrementalButtonTutorialCompleted), value);
    }

    /// <summary>
    /// What starts did about damaged saves, a line each, oldest first, each kept until the player has been shown it, so that a
    /// player who quits before it could be shown is told at a later start. Empty once all are told, and then not stored.
    /// </summary>
    public string UntoldSaveRecovery
    {
        get => m_Store.GetString(nameof(UntoldSaveRecovery));
        set
        {
            if (value.Length == 0)
                m_Store.DeleteKey(nameof(UntoldSaveRecovery));
            else
                m_Store.SetString(nameof(UntoldSaveRecovery), value);
        }
    }

    public int InitialLayersUpgradeLevel
    {
        get => Math.Min(getCount(nameof(InitialLayersUpgradeLevel), 1), k_MaxUpgradeLevel);
        set => m_Store.SetInt(nameof(InitialLayersUpgradeLevel), value);
    }

    public int IncomeUpgradeLevel
    {
        get => Math.Min(getCount(nameof(IncomeUpgradeLevel), 1), k_MaxUpgradeLevel);
        set => m_Store.SetInt(nameof(IncomeUpgradeLevel), value);
    }

    public override void SetCollectable(eCollectableType i_CollectableType, int i_Amount)
    {
        base.SetCollectable(i_CollectableType, i_Amount);
        if (i_CollectableType == eCollectableType.Coin)
            OnCoinsAmountChanged?.Invoke(i_Amount);
    }

    public int GetUpgradeLevel(eUpgrade i_Upgrade) => i_Upgrade switch
    {
        eUpgrade.InitialLayers => InitialLayersUpgradeLevel,
        eUpgrade.Income => IncomeUpgradeLevel,
        _ => 0,
    };

    public void SetUpgradeLevel(eUpgrade i_Upgrade, int i_Level)
    {
        if (i_Upgrade == eUpgrade.InitialLayers)
            InitialLayersUpgradeLevel = i_Level;
        else if (i_Upgrade == eUpgrade.Income)
            IncomeUpgradeLevel = i_Level;
    }

    public void IncrementUpgradeLevel(eUpgrade i_Upgrade) => SetUpgradeLevel(i_Upgrade, GetUpgradeLevel(i_Upgrade) + 1);

    public void ResetUpgrades() => InitialLayersUpgradeLevel = IncomeUpgradeLevel = 1;
}
