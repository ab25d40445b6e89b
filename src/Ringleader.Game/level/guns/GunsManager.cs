/*
 * Derives the state of each gun level from a few stored counters, so no state per level is saved.
 * CalculateCurrentGunsState walks the levels in order and lets each take its fill from what the
 * earlier ones left. The selected level is a stored index, used both for those states and by
 * GetCurrentGunConfig. A selected slot is passed on as OnNewGunSelected, and CharacterGuns answers
 * by asking for the config again.
 */
namespace VelmoraSDKSlim.Guns;

/// <summary>Turns the stored weapon counters into a state for each gun level, and tells the characters when a gun is selected.</summary>
public sealed class GunsManager : Singleton<GunsManager>
{
    private PersistentProgress m_PersistentProgress = null!;
    private GameConfig m_GameConfig = null!;

    public event Action<eGunType>? OnNewGunSelected;

    public List<GunState> CalculateCurrentGunsState(eGunType i_Type)
    {
        var weapon = getWeapon(i_Type);
        // Copies, so that using them up below leaves the stored record untouched.
        var (upgrades, boxVideos, unlockVideos) = (weapon.UpgradesCount, weapon.WatchedMultiRVsCount, weapon.WatchedUnlockRVsCount);
        var selected = getCurrentIndex(i_Type);
        List<GunState> states = [];
        foreach (var level in getLevels(i_Type))
        {
            // False for an empty list as well, which is why the first level is opened separately
            // on the next line.
            var isNext = states is [.., { IsUnlocked: true, IsFull: true }];
            // The order of the tests matters: an unlock video is used up only when the level is
            // next in line and asks for one.
            var isOpen = states.Count == 0 || (isNext && (!level.NeedRVToUnlock || MathExtensions.Take(ref unlockVideos, 1) == 1));
            var state = new GunState(isOpen, IsFull: false, IsSelected: isOpen && states.Count == selected, Fills: 0);
            if (level.UnlockType == eGunUnlockType.Default)
            {
                // Seven upgrades over two levels of five give fills of 5 and 2: the first level is
                // full, which opens the second.
                var fills = MathExtensions.Take(ref upgrades, level.MaxGunsToUnlock);
                state = state with { Fills = fills, IsFull = fills == level.MaxGunsToUnlock };
            }
            else if (level.UnlockType == eGunUnlockType.MysteryBox)
            {
                var fills = MathExtensions.Take(ref boxVideos, level.MaxRVsToUnlock);
                // Overrides the rule of order: such a level is unlocked by its own videos alone,
                // whatever the state of the level before it.
                state = state with { Fills = fills, IsFull = fills == level.MaxRVsToUnlock, IsUnlocked = fills == level.MaxRVsToUnlock };
            }

            states.Add(state);
        }

        return states;
    }

    /// <summary>
    /// The gun type needs at least one configured level, as an empty list has nothing to index.
    /// </summary>
    public GunLevelConfig GetCurrentGunConfig(eGunType i_Type) => getLevels(i_Type)[getCurrentIndex(i_Type)];

    /// <summary>The number, from 1, of the last unlocked level; 0 when there is none.</summary>
    public int GetCurrentGunNumber(List<GunState> i_States) => i_States.FindLastIndex(state => state.IsUnlocked) + 1;

    /// <summary>
    /// Also true for an empty list.
    /// </summary>
    public bool IsAllFull(List<GunState> i_States) => i_States.TrueForAll(state => state.IsFull);

    protected override void OnAwakeEvent()
    {
        m_PersistentProgress = PersistentProgress.Instance;
        m_GameConfig = GameConfig.Instance;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WeaponsUpgradesSlot.OnSlotSelected += slot_OnSlotSelected;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        WeaponsUpgradesSlot.OnSlotSelected -= slot_OnSlotSelected;
    }

    private void slot_OnSlotSelected(WeaponsUpgradesSlot i_Slot) => OnNewGunSelected?.Invoke(i_Slot.GunType);

    private WeaponData getWeapon(eGunType i_Type) => m_PersistentProgress.PlayerProgress.WeaponsData.GetOrCreateNew(i_Type);

    private List<GunLevelConfig> getLevels(eGunType i_Type) => m_GameConfig.Guns.GetConfig(i_Type)?.GunsLevelsConfigs ?? [];

    /// <summary>Clamped, since the record may have been stored when the gun had more levels.</summary>
    private int getCurrentIndex(eGunType i_Type) => Maths.Clamp(getWeapon(i_Type).CurrentGunIndex, 0, getLevels(i_Type).Count - 1);
}
