/*
 * Keeps a list of localized texts and whether to use it.
 */
namespace VelmoraSDKSlim;

public sealed class UTUDLocalizationSettings
{
    public bool UseCustomLocalization { get; set; }
    public List<UTUDLocalization> Localization { get; init; } = [];
}
