using System.Text.Json.Serialization;

namespace Ringleader;

/// <summary>The progress of one gun type.</summary>
public sealed class WeaponData : IJsonOnDeserialized
{
    private const int k_MaxCount = 1_000_000;

    public eGunType ID;
    public int CurrentGunIndex;
    public int UpgradesCount;
    public int WatchedUnlockRVsCount;
    public int WatchedMultiRVsCount;

    /// <summary>Brings the counts of a damaged save back within reason.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        UpgradesCount = Math.Clamp(UpgradesCount, 0, k_MaxCount);
        WatchedUnlockRVsCount = Math.Clamp(WatchedUnlockRVsCount, 0, k_MaxCount);
        WatchedMultiRVsCount = Math.Clamp(WatchedMultiRVsCount, 0, k_MaxCount);
    }
}
