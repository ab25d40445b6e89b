namespace VelmoraSDKSlim.Collectable;

/// <summary>What is felt as flying icons land.</summary>
public sealed class HapticsData
{
    public bool IsPlayHapticsOnReceive = true;
    public HapticType ReceivedHaptics = HapticType.Selection;
    public HapticType CompleteHaptics = HapticType.MediumImpact;
    public float HapticsCooldown = 0.05f;
}
