namespace Ringleader;

/// <summary>Dresses the runner, the gang and the layers in play.</summary>
public sealed class SkinsManager : Singleton<SkinsManager>
{
    /// <summary>The body that the runner picked up in a level, until the found-skin screen has offered it.</summary>
    public string? RuntimeCollectedBodySkinID { get; set; }

    private static Char_Player m_Player => PlayerProvider.Instance.MainPlayer;

    public void ApplyLayersSkin(string i_SkinID)
    {
        foreach (var active in PoolManager.Instance.ActiveObjects[ePoolType.Layer].List)
        {
            if (active.Find<LayerFacade>() is { DontUpdateSkin: false } layer)
                SkinsFactory.Instance.ChangeLayerSkin(layer, i_SkinID);
        }
    }

    public void ApplyPlayerSkin(string i_SkinID) => SkinsFactory.Instance.ChangePlayerBodySkin(m_Player, i_SkinID);

    public void ApplyPlayerSkin(int i_SkinID) => SkinsFactory.Instance.ChangePlayerBodySkin(m_Player, i_SkinID);

    public void ApplyGangSkin(string i_SkinID)
    {
        foreach (var member in GangController.Instance.MainGang.Members)
            SkinsFactory.Instance.ChangeGangMemberBodySkin(member, i_SkinID);
    }

    public void ApplyTrailSkin(string i_SkinID) => SkinsFactory.Instance.ChangeTrailSkin(m_Player, i_SkinID);

    public void ApplyTrailSkin(int i_SkinID) => SkinsFactory.Instance.ChangeTrailSkin(m_Player, i_SkinID);

    /// <summary>Whether the runner picked up a body that the player does not own yet.</summary>
    public bool IsCollectedRuntimeSkin() =>
        Array.Find(ShopManager.Instance.GetItems(eItemType.Skin), item => item.Name == RuntimeCollectedBodySkinID) is { IsUnlocked: false };
}
