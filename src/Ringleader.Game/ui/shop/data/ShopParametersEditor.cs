namespace Ringleader;

/// <summary>The shop's section of the configuration.</summary>
public sealed class ShopParametersEditor
{
    public ShopsData Shops = null!;
    public ShopSettings ShopSettings = null!;
    public ShopEditorSettings ShopEditorSettings = new();
}
