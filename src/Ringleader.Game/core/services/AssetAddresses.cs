namespace Ringleader;

/// <summary>The names under which assets can be asked for.</summary>
public static class AssetAddresses
{
    public const string Layer = "Layer";
    public const string CharacterPlayer = "CharacterPlayer";
    public const string CharacterBot = "CharacterBot";
    public const string MainVirtualCamera = "MainVirtualCamera";

    public static string? ToAssetAddress(this ePoolType i_Type) => i_Type == ePoolType.Layer ? Layer : null;
}
