namespace Ringleader;

/// <summary>One item of the catalogue, with the way to its stored progress.</summary>
public sealed class ItemData
{
    /// <summary>The start of the key of each item's flag, 1 once it is unlocked; its identifier follows.</summary>
    public const string k_UnlockedKeyStart = "IsUnlocked";

    /// <summary>The start of the key of each item's count of videos watched for it; its identifier follows.</summary>
    public const string k_WatchedAdsKeyStart = "WatchedAds";

    /// <summary>The id of its record in the skin list of its tab.</summary>
    public string Name = "";

    public eItemRarity ItemRarity;
    public eItemUnlockMethod UnlockMethod;
    public int RequiredAdsToWatch;

    /// <summary>The level from which it can be had, and at whose end it is offered as a prize.</summary>
    public int RequiredLevel;

    /// <summary>Its weight in the random unlock.</summary>
    public int RandomUnlockProbability;

    /// <summary>Found in a chest, and so never the prize that the levels fill towards.</summary>
    public bool IsFromChest;

    public Sprite? ShopSprite;
    public Sprite? RewardSprite;

    /// <summary>Its place among all the shop's items.</summary>
    public int Index { get; internal set; }

    /// <summary>Its place in its tab.</summary>
    public int Order { get; internal set; }

    public eItemType ItemType { get; internal set; }

    public string Identifier => $"Shop_{ItemType}_{Name}_{Index}";

    /// <summary>The first item of a tab is always unlocked.</summary>
    public bool IsUnlocked
    {
        get
        {
            if (ShopManager.Instance.GetFirstItemByRarity(ItemType, ItemRarity).Index == Index)
                UnlockItem();
            return Preferences.Current.GetInt(m_UnlockedKey) == 1;
        }
    }

    public int WatchedAds
    {
        get => Preferences.Current.GetInt(m_WatchedAdsKey);
        set => Preferences.Current.SetInt(m_WatchedAdsKey, value);
    }

    public bool IsSelected => ShopManager.Instance.GetSelectedItem(ItemType, ItemRarity).Index == Index;

    /// <summary>Whether its tab's random unlock could draw it now.</summary>
    public bool IsRandomUnlockCandidate =>
        !IsUnlocked && UnlockMethod == eItemUnlockMethod.Random && RequiredLevel <= StorageManager.Instance.CurrentLevel;

    private string m_UnlockedKey => k_UnlockedKeyStart + Identifier;
    private string m_WatchedAdsKey => k_WatchedAdsKeyStart + Identifier;

    /// <summary>Counts a video, and tells whether that makes enough of them.</summary>
    public bool OnAdWatched() => ++WatchedAds >= RequiredAdsToWatch;

    public void UnlockItem() => Preferences.Current.SetInt(m_UnlockedKey, 1);

    public void LockItem() => Preferences.Current.SetInt(m_UnlockedKey, 0);

    public Color EditorColorRarity() => ShopManager.Instance.GetItemRarityColorEditor(ItemRarity);

    public Color EditorColorUnlockMethod() => ShopManager.Instance.GetUnlockMethodColorEditor(UnlockMethod);
}
