/*
 * Builds a slot for each configured level of one gun type and redraws the slots from the states
 * that GunsManager calculates. GenerateSlots has to run before GetCurrentSlot or UpdateFill can do
 * anything useful, since both find a slot by its level index. AddGunAnimated and the slots' own
 * handlers change the WeaponData record, save it, then call UpdateFill and
 * UpdateCurrentSlotSelection.
 */
namespace Ringleader;

/// <summary>The ladder of one gun type. It stores nothing itself: every refresh is worked out from the progress record.</summary>
public sealed class WeaponsUpgradePanel : Component
{
    private const float k_PauseBeforeFlight = 0.2f;
    private const float k_TurnDuration = 0.3f;
    private const float k_FlightDuration = 0.5f;
    private const float k_VFXDistance = 2;

    internal eGunType m_GunType;
    internal SceneObject m_SlotsParent = null!;
    internal Template m_SlotTemplate = null!;

    public eGunType GunType => m_GunType;

    public List<WeaponsUpgradesSlot> Slots { get; } = [];

    public CanvasRect RectTransform => Get<CanvasRect>();

    internal WeaponData Weapon => PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(m_GunType);

    /// <summary>
    /// The gun number counts from 1 and the slots from 0, so number 3 gives index 2. It is
    /// calculated anew at each read and can move as soon as a count in the record changes.
    /// </summary>
    internal int LastOpenIndex => GunsManager.Instance.GetCurrentGunNumber(GunsManager.Instance.CalculateCurrentGunsState(m_GunType)) - 1;

    public WeaponsUpgradesSlot GetCurrentSlot() => Slots[LastOpenIndex];

    public void GenerateSlots()
    {
        m_SlotsParent.ClearAllChildren();
        Slots.Clear();
        // A gun type without a config leaves the ladder empty.
        foreach (var level in GameConfig.Instance.Guns.GetConfig(m_GunType)?.GunsLevelsConfigs ?? [])
        {
            var slot = m_SlotTemplate.Create(m_SlotsParent).Get<WeaponsUpgradesSlot>();
            slot.Construct(level, m_GunType);
            Slots.Add(slot);
        }
    }

    public void UpdateFill(bool i_Now)
    {
        var states = GunsManager.Instance.CalculateCurrentGunsState(m_GunType);
        // States and slots are paired by index, so when the counts differ, as before GenerateSlots
        // has run, the views stay as they are.
        if (states.Count != Slots.Count)
            return;
        for (var i = 0; i < states.Count; i++)
        {
            var (state, slot, level) = (states[i], Slots[i], Slots[i].GunLevelConfig);
            // Only the level after a full, unlocked one may offer its video. With level 0 full and
            // levels 1 and 2 locked, level 1 qualifies and level 2 does not.
            var isPreviousReady = i == 0 || states[i - 1] is { IsUnlocked: true, IsFull: true };
            if (isPreviousReady && !state.IsUnlocked && level.NeedRVToUnlock)
            {
                slot.ToRV();
                continue;
            }
            // With 3 videos needed, 2 fills keep the box at "2/3", and the third moves the slot on
            // to the bar.
            if (level.UnlockType == eGunUnlockType.MysteryBox && state.Fills < level.MaxRVsToUnlock)
                slot.ToRVMulti(state.Fills);
            else
                slot.ToDefault(state.Fills, state.IsUnlocked, i_Now);
            slot.SetSelected(state.IsSelected);
        }
    }

    public void UpdateCurrentSlotSelection()
    {
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].SetSelected(i == Weapon.CurrentGunIndex);
    }

    /// <summary>Flies a gun that is already on the screen into the last open level, and counts it.</summary>
    public IEnumerator<Wait> AddGunAnimated(GunInfo i_Gun)
    {
        yield return Wait.Seconds(k_PauseBeforeFlight);
        // Inactive renderers count too, since the mystery box view hides the placeholder.
        var target = GetCurrentSlot().Placeholder.FindInChildren<MeshRenderer>(includeInactive: true)!.Owner.Parent!;
        i_Gun.Owner.TweenRotation(target.Euler, k_TurnDuration);
        yield return i_Gun.Owner.TweenPosition(target.Position, k_FlightDuration).WithEase(Ease.OutSine).WaitForEnd();

        playVFX(target.Position);
        i_Gun.Owner.Destroy();
        // The count goes up before onGunUpgraded, which selects the last open level as calculated
        // from the record.
        Weapon.UpgradesCount++;
        onGunUpgraded(Weapon);
        PersistentProgress.Instance.Save();
        UpdateFill(false);
        UpdateCurrentSlotSelection();
    }

    private void onGunUpgraded(WeaponData i_WeaponData) => i_WeaponData.CurrentGunIndex = LastOpenIndex;

    private void playVFX(Vector3 i_At)
    {
        // It stands on the canvas, since the screen would cover anything drawn in the world.
        var canvas = FindInParents<Canvas>()!.Owner;
        var effect = PoolManager.Instance.Dequeue(ePoolType.UpgradesWindowPickVFX, i_At - canvas.Forward * k_VFXDistance);
        effect.SetParent(canvas);
        effect.Get<ParticleEmitter>().Play();
    }
}
