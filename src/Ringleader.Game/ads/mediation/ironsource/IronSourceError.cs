namespace VelmoraSDKSlim.Ads;

public sealed record IronSourceError(int Code, string Description)
{
    internal const int k_SimulatedCode = 100;

    /// <summary>What the callbacks are given, whatever this error says.</summary>
    internal IAdNetworkError ToReported() => new(k_SimulatedCode, "Dummy Description");
}
