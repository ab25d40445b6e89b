namespace VelmoraSDKSlim;

/// <summary>A boss, and the number of end tiles in front of it.</summary>
public sealed class BoosConfig
{
    public Template Template = null!;
    public int MultipliersCount;
}
