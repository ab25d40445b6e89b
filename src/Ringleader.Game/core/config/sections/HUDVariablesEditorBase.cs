namespace VelmoraSDKSlim;

/// <summary>Coins, and how they fly to their counter.</summary>
public abstract class HUDVariablesEditorBase
{
    /// <summary>Keeps the coins as the collectable "Coin" rather than under the older key "CoinsAmount".</summary>
    public bool IsUseCollectables;
    public EarnObjectData EarnObject = new();
    public SerializedDictionary<eCollectableType, CollectableData> CollectableData = [];
    public AnimationData AnimationData = null!;

    /// <summary>Gives each collectable's entry the type that it is filed under.</summary>
    public void OnCollectableDataChanged()
    {
        foreach (var (type, data) in CollectableData)
            data.Type = type;
    }
}
