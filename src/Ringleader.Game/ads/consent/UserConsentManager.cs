/*
 * Runs the consent check from the stored answer to the window. HandleGdpr reads the preference,
 * asks ConsentRequiredForUser, which may fetch the country over the web, and returns to the frame
 * loop through TaskWatcher. It then either opens the window or calls back directly. SetConsent is
 * the one place that records acceptance, in the preferences and in HasUserConsent. The single
 * instance and the localization asset keep the chosen language between calls.
 */
using System.Text.Json;

namespace Ringleader;

/// <summary>Decides whether the player must accept the terms and the privacy policy, asks if so, and keeps the answer.</summary>
public sealed class UserConsentManager
{
    public const string StoredConsentKey = "cons";
    public const string GDPRSettingsFileName = "UserConsentSettings_OSTREL";
    public const string GDPRLocalizationFileName = "UserConsentLocalization_OSTREL";

    private const int k_MaxCountryAnswerBytes = 16 * 1024;

    private static readonly Version ManagerVersion = new(2, 0, 2);
    private static readonly bool release = false;
    private static UserConsentManager? instance;

    /// <summary>
    /// Both assets load before the constructor body runs, which already needs the localization.
    /// </summary>
    private readonly UserConsentSettings _userConsentSettings = Assets.Current.Get<UserConsentSettings>(GDPRSettingsFileName);
    private readonly UserConsentLocalization _userConsentLocalization =
        Assets.Current.Get<UserConsentLocalization>(GDPRLocalizationFileName);

    static UserConsentManager() => Statics.ResetWithWorld(() => instance = null);

    private UserConsentManager()
    {
        _userConsentLocalization.UseDeviceLanguage();
        // With release false, version 2.0.2 is logged as "2.0rc2"; a release would show only
        // "2.0".
        Log($"{ManagerVersion.ToString(2)}{(release ? "" : $"rc{ManagerVersion.Build}")} version initialized!");
    }

    public static UserConsentManager Instance => instance ??= new();

    public bool HasUserConsent { get; private set; }

    /// <summary>Calls back, on the main thread, once no consent is needed or the player has given it.</summary>
    public void HandleGdpr(Action? onConfirmed)
    {
        // HasUserConsent is filled from the preferences only here, so it is false until this
        // method or SetConsent has run.
        HasUserConsent = Preferences.Current.GetInt(StoredConsentKey) > 0;
        var isRequired = ConsentRequiredForUser();
        // If the country is ignored the task is already complete, and the callback runs before
        // HandleGdpr returns. Otherwise it waits for a later frame. Either way the task has ended,
        // so reading Result does not block.
        TaskWatcher.WhenDone(isRequired, () =>
        {
            if (isRequired.Result && !HasUserConsent)
            {
                // onConfirmed is passed on and waits for the accept button, hence the return.
                ShowGdprScreen(onConfirmed, ignoreConsent: false);
                return;
            }

            // Where no consent is needed, the settings may still have it stored, so that later
            // checks find it given.
            if (!isRequired.Result && _userConsentSettings.SetConsentEvenIfNotShown)
                SetConsent();

            onConfirmed?.Invoke();
        });
    }

    public void ShowGdprWithoutConsent() => ShowGdprScreen(null, ignoreConsent: true);

    public void ShowGdprWithoutConsentWithLanguage(string languageIso)
    {
        // The language stays in force for later windows too, not just this one.
        _userConsentLocalization.SetLanguage(languageIso);
        ShowGdprWithoutConsent();
    }

    public void SetConsent()
    {
        Preferences.Current.SetInt(StoredConsentKey, 1);
        Preferences.Current.Save();
        HasUserConsent = true;
    }

    /// <summary>
    /// IgnoreCountry is tested first, which spares the web request.
    /// </summary>
    public async Task<bool> ConsentRequiredForUser() =>
        _userConsentSettings.IgnoreCountry || _userConsentSettings.IsRequiredToShowForCountryCode(await GetCountry().ConfigureAwait(false));

    /// <summary>Empty when the service gives no usable answer in time.</summary>
    public async Task<string> GetCountry()
    {
        // World.Current is read before the await, while still on the caller's thread. After
        // ConfigureAwait(false) the rest may run on another one.
        var (web, settings) = (World.Current.Services.Get<IWebClient>(), _userConsentSettings);
        var request = web.GetText(settings.CountryServiceAddress, settings.CountryTimeout, k_MaxCountryAnswerBytes);
        var answer = await request.ConfigureAwait(false);
        try
        {
            // Three cases end as an empty string: no answer, a JSON null, and an object without
            // country_code.
            return answer == null ? "" : JsonSerializer.Deserialize<IpApiData>(answer)?.country_code ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    internal static void Log(string i_Message) => World.Current.Errors.Note($"[Ostrel User Consent Manager] {i_Message}");

    private void ShowGdprScreen(Action? onConfirmed, bool ignoreConsent)
    {
        var (settings, texts) = (_userConsentSettings, _userConsentLocalization);
        var popup = settings.PopupTemplate.Create();
        var window = popup.Get<GDPRWindowController>();
        // With custom localization the window keeps the texts of its template, and only the
        // buttons are wired.
        if (settings.UseCustomLocalizationForAndroidGDPR)
        {
            window.InitializeWithoutLocalization(accept, settings.TermsLink, settings.PrivacyLink);
        }
        else
        {
            window.Initialize(accept, texts.GetGDPRHeaderLocalized(), texts.GetGDPRDescriptionLocalized(),
                texts.GetGDPRTermsButtonTextLocalized(), texts.GetGDPRPrivacyButtonTextLocalized(), settings.TermsLink,
                settings.PrivacyLink, texts.GetAcceptText(), texts.GetIsHindi(), texts.IsOverflowRequired(), isThai: false);
        }

        // Added after accept, so consent is already stored when onConfirmed runs.
        if (onConfirmed != null)
            window.AddOnClickListener(onConfirmed);

        void accept()
        {
            // A window opened by ShowGdprWithoutConsent only closes on accept and leaves the
            // stored answer alone.
            if (!ignoreConsent)
                SetConsent();

            popup.Destroy();
        }
    }
}
