namespace VelmoraSDKSlim;

/// <summary>Vibrates the device, if the player allows it.</summary>
public sealed class HapticManager : Component
{
    /// <summary>A value without a preset of its own, <see cref="HapticType.None"/> included, plays the lightest one.</summary>
    public void Haptic(HapticType i_Haptic)
    {
        var hasPreset = i_Haptic is >= HapticType.Success and <= HapticType.SoftImpact;
        if (StorageManager.Instance.IsVibrationOn)
            World.Current.Host.PlayHaptic(hasPreset ? (HapticPreset)i_Haptic : HapticPreset.Selection);
    }

    public void Haptic(BasicHapticType i_Haptic) => Haptic(Enum.IsDefined(i_Haptic) ? (HapticType)i_Haptic : HapticType.Success);
}
