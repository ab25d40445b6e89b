/*
 * Maps an upgrade kind to its config and to its reward video placement.
 */
namespace VelmoraSDKSlim;

public sealed class UpgradesConfigs
{
    public UpgradeConfig m_InitialLayers = null!;
    public UpgradeConfig m_Income = null!;

    public UpgradeConfig InitialLayers => m_InitialLayers;

    public UpgradeConfig Income => m_Income;

    public UpgradeConfig? Get(eUpgrade i_Upgrade) => i_Upgrade switch
    {
        eUpgrade.InitialLayers => m_InitialLayers,
        eUpgrade.Income => m_Income,
        _ => null,
    };

    /// <summary>
    /// Get answers null for a kind it does not list, while this gives the layers placement for each
    /// kind but Income.
    /// </summary>
    public eRewardVideoPlacements GetRVId(eUpgrade i_Upgrade) =>
        i_Upgrade == eUpgrade.Income ? eRewardVideoPlacements.IncrementalButton_Income : eRewardVideoPlacements.IncrementalButton_Layers;
}
