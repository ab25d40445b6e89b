namespace Ringleader;

/// <summary>Colours for tools that list the catalogue. What has none is white.</summary>
public sealed class ShopEditorSettings
{
    public ItemRarityColorDictionary m_ItemRarityColorsEditor = [];
    public UnlockMethodColorDictionary m_UnlockMethodColorsEditor = [];

    public Color GetItemRarityColorEditor(eItemRarity i_Rarity) => m_ItemRarityColorsEditor.GetValueOrDefault(i_Rarity, Color.White);

    public Color GetUnlockMethodColorEditor(eItemUnlockMethod i_UnlockMethod) =>
        m_UnlockMethodColorsEditor.GetValueOrDefault(i_UnlockMethod, Color.White);
}
