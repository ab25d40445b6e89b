/*
 * Holds the pickup templates, none with a default, so the asset must supply them.
 */
namespace VelmoraSDKSlim;

public sealed class PickableItemsConfig
{
    public Template MoneyTemplate = null!;
    public Template SkinPickableTemplate = null!;
    public Template GateSingleTemplate = null!;
}
