namespace Ringleader.Content;

/// <summary>Where the outside services are, and who this game is to them. While an address is empty, nothing is asked.</summary>
internal sealed class ServiceSettings
{
    public string CountryServiceAddress { get; set; } = "";

    /// <summary>The countries whose players are asked for consent. So is any player whose country is unknown.</summary>
    public string[] ConsentCountries { get; set; } = [];

    public string PromotionVideoAddress { get; set; } = "";

    public string PromotedStoreId { get; set; } = "";

    public Module_AppMetricaConfig AppMetrica { get; set; } = new();

    public Module_AppsFlyerConfig AppsFlyer { get; set; } = new();
}
