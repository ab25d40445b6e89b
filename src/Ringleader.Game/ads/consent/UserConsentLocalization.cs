namespace Ringleader;

/// <summary>The consent window's texts in every language, and the language in use.</summary>
public sealed class UserConsentLocalization
{
    public const string EnglishIso = "en-US";

    private const int k_LongButtonText = 18;

    public UserConsentLanguage[] localizations = [];

    private string currentLanguage = EnglishIso;

    public int currentLanguageIndex => Array.IndexOf(localizations, m_Texts);

    private UserConsentLanguage m_Texts => GetLocalization() ?? localizations.First(entry => entry.languageIso == EnglishIso);

    public static string GetLanguageIso()
    {
        var locale = World.Current.Host.Locale;
        UserConsentManager.Log(locale.Length == 0 ? "locale null" : $"Android lang: {locale}");

        // Phones still report Hebrew by its old code, and the entry is filed under that.
        return locale == "he" || locale.StartsWith("he-", StringComparison.Ordinal) ? $"iw{locale[2..]}" : locale;
    }

    /// <summary>
    /// The entry of the current language, or of another region of it. None when there is none, or no font for its script.
    /// </summary>
    public UserConsentLanguage? GetLocalization()
    {
        var entry = Array.Find(localizations, entry => entry.languageIso == currentLanguage)
            ?? Array.Find(localizations, entry => entry.FallbackIso(currentLanguage));
        return entry != null && Font.CanShow(entry.Header + entry.Description) ? entry : null;
    }

    public void SetLanguage(string languageIso) => currentLanguage = languageIso;

    public string GetCurrentLanguage() => currentLanguage;

    public bool IsNativeDialog() => false;

    public string GetGDPRHeaderLocalized() => m_Texts.Header;

    public string GetGDPRDescriptionLocalized() => m_Texts.Description;

    public string GetGDPRTermsButtonTextLocalized() => breakIfLong(m_Texts.Terms);

    public string GetGDPRPrivacyButtonTextLocalized() => breakIfLong(m_Texts.Privacy);

    public string GetAcceptText() => m_Texts.Accept.Trim();

    public bool GetIsHindi() => m_Texts.IsHindi();

    public bool GetIsThai() => m_Texts.IsThai();

    public bool IsOverflowRequired() => m_Texts.GoesOverflow();

    internal void UseDeviceLanguage()
    {
        currentLanguage = GetLanguageIso();
        if (GetLocalization() != null)
            return;

        UserConsentManager.Log($"Can't find language with iso {currentLanguage}!");
        currentLanguage = EnglishIso;
    }

    private static string breakIfLong(string i_Text)
    {
        if (i_Text.Length < k_LongButtonText)
            return i_Text.Trim();

        var space = i_Text.LastIndexOf(' ');
        return space < 0 ? i_Text : $"{i_Text[..space]}\n{i_Text[(space + 1)..]}".Trim();
    }
}
