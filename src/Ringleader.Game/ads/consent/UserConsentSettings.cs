namespace Ringleader;

public sealed class UserConsentSettings
{
    public bool IgnoreIosGdpr { get; init; }
    public bool IgnoreIosATT { get; init; }

    /// <summary>The window keeps the texts of its template.</summary>
    public bool UseCustomLocalizationForAndroidGDPR { get; init; }

    public string TermsLink { get; set; } = "";
    public string PrivacyLink { get; set; } = "";
    public bool SetConsentEvenIfNotShown { get; set; }
    public bool IgnoreCountry { get; set; }
    public string[] CountryCodesForShowing { get; init; } = [];
    public Template PopupTemplate { get; init; } = null!;

    /// <summary>A service that answers with JSON carrying "country_code". While it is empty, the country is unknown.</summary>
    public string CountryServiceAddress { get; set; } = "";

    public TimeSpan CountryTimeout { get; set; } = TimeSpan.FromSeconds(1);

    public bool IsRequiredToShowForCountryCode(string? countryCode) =>
        string.IsNullOrEmpty(countryCode) || CountryCodesForShowing.Contains(countryCode);
}
