namespace Ringleader;

/// <summary>One language's texts. The properties give them in display order, to be drawn from left to right as they are.</summary>
public sealed class UserConsentLanguage
{
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";

    private const char k_PublisherInitial = 'O';

    /// <summary>The letter TAH, and the four forms that shaping gives it.</summary>
    private const string k_Tah = "\u0637\uFEC1\uFEC2\uFEC3\uFEC4";

    private static readonly string s_HebrewDescription = string.Join('\n',
        "ינא ,וז היצקילפאב שומיש ידי לע",
        "שומישה יאנתל יתמכסה תא עיבמ",
        "רשאמו Ostrel Games לש",
        ".תויטרפה תוינידמ תא יתארקש");

    public string languageIso = "";
    public string GDPRDescription = "";
    public string GDPRAcceptButton = "";
    public string GDPRHeader = "";
    public string GDPRTermsButton = "";
    public string GDPRPrivacyButton = "";

    public string Header => forDisplay(GDPRHeader);
    public string Accept => forDisplay(GDPRAcceptButton);
    public string Terms => forDisplay(GDPRTermsButton);
    public string Privacy => forDisplay(GDPRPrivacyButton);

    public string Description =>
        IsArabic() ? inThreeLines(ArabicShaper.Shape(GDPRDescription)) : IsHebrew() ? s_HebrewDescription : GDPRDescription.Trim();

    public bool FallbackIso(string iso) => iso.Split('-')[0] == languageIso.Split('-')[0];

    public bool IsArabic() => languageIso == ArabicIso;

    public bool IsHebrew() => languageIso == HebrewIso;

    public bool IsHindi() => languageIso == HindiIso;

    public bool IsThai() => languageIso == ThaiIso;

    public bool GoesOverflow() => IsArabic() || IsHebrew();

    /// <summary>A shaped line begins with its last words, so it is cut at two known letters and the parts are stacked in reverse.</summary>
    private static string inThreeLines(string i_Shaped)
    {
        var publisher = i_Shaped.IndexOf(k_PublisherInitial) - 1;
        var tah = i_Shaped.AsSpan().IndexOfAny(k_Tah) - 1;
        var (first, second) = (Math.Min(publisher, tah), Math.Max(publisher, tah));
        return first <= 0 ? i_Shaped : string.Join('\n', i_Shaped[second..], i_Shaped[first..second], i_Shaped[..first]);
    }

    private string forDisplay(string i_Text) =>
        IsArabic() ? ArabicShaper.Shape(i_Text, hinduDigits: true) : IsHebrew() ? TextRtlConverter.SwitchRTL(i_Text) : i_Text.Trim();
}
