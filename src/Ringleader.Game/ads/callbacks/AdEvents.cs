namespace VelmoraSDKSlim.Ads;

/// <summary>The callbacks of one ad request, and the placement that they report.</summary>
public abstract class AdEvents<TSelf> where TSelf : AdEvents<TSelf>
{
    public const string k_NoPlacement = "None";

    public string PlacementId { get; private set; } = k_NoPlacement;

    /// <summary>Takes over or appends the source's callbacks, all but the availability one.</summary>
    public abstract void InjectCallBacks(TSelf i_Source, bool i_Append);

    protected void beginRequest(TSelf i_GlobalEvents, string i_PlacementId)
    {
        InjectCallBacks(i_GlobalEvents, false);
        if (i_PlacementId != k_NoPlacement)
            PlacementId = i_PlacementId;
    }
}
