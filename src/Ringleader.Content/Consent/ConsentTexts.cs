/*
 * Supplies the wording of the consent window, one UserConsentLanguage for each language.
 * ConsentWindow builds its labels from English and registers All as the localization asset, so a
 * language added to All reaches the consent module without further wiring. Some descriptions are
 * tied to how that module treats the language, as noted at their entries.
 */
namespace Ringleader.Content;

internal static class ConsentTexts
{
    /// <summary>
    /// Has to stay above All: static fields are initialised in the order they are written, and All
    /// would otherwise take in a null for its first entry.
    /// </summary>
    public static readonly UserConsentLanguage English = Language(UserConsentLocalization.EnglishIso,
        header: "WELCOME!", accept: "ACCEPT", terms: "Terms of Use", privacy: "Privacy Policy",
        "By using this app, I agree to the Terms of Use of Ostrel Games and confirm that I have read the Privacy Policy.");

    /// <summary>
    /// English is the same instance as the field above, so a change to one is seen through the
    /// other. The remaining entries are reachable only through this array.
    /// </summary>
    public static readonly UserConsentLanguage[] All =
    [
        English,
        Language("de", header: "WILLKOMMEN!", accept: "AKZEPTIEREN", terms: "Nutzungsbedingungen", privacy: "Datenschutz",
            "Mit der Nutzung dieser App stimme ich den Nutzungsbedingungen von Ostrel Games zu und bestätige, "
            + "dass ich die Datenschutzerklärung gelesen habe."),
        Language("fr", header: "BIENVENUE !", accept: "ACCEPTER", terms: "Conditions d’utilisation",
            privacy: "Politique de confidentialité",
            "En utilisant cette application, j’accepte les conditions d’utilisation d’Ostrel Games et je confirme "
            + "avoir lu la politique de confidentialité."),
        Language("es", header: "¡HOLA!", accept: "ACEPTAR", terms: "Términos de uso", privacy: "Política de privacidad",
            "Al usar esta aplicación, acepto los términos de uso de Ostrel Games y confirmo que he leído la política de privacidad."),
        Language("pt", header: "BOAS-VINDAS!", accept: "ACEITAR", terms: "Termos de Uso", privacy: "Política de Privacidade",
            "Ao usar este aplicativo, concordo com os Termos de Uso da Ostrel Games e confirmo que li a Política de Privacidade."),

        // Its first line must end on the last TAH of the text, and its second on the publisher's name: that is where it is cut.
        Language(UserConsentLanguage.ArabicIso, header: "مرحبا بك", accept: "أوافق", terms: "شروط الاستخدام", privacy: "سياسة الخصوصية",
            "باستخدام هذا التطبيق، أوافق على شروط الاستخدام الخاصة بشركة Ostrel Games وأؤكد أنني قرأت سياسة الخصوصية"),

        // The consent module carries the Hebrew description itself.
        Language(UserConsentLanguage.HebrewIso, header: "ברוכים הבאים", accept: "אישור", terms: "תנאי שימוש", privacy: "מדיניות פרטיות",
            ""),
        Language(UserConsentLanguage.HindiIso, header: "स्वागत है!", accept: "स्वीकार करें", terms: "उपयोग की शर्तें",
            privacy: "गोपनीयता नीति",
            "इस ऐप का उपयोग करके मैं Ostrel Games की उपयोग की शर्तों से सहमत हूँ और मैंने गोपनीयता नीति पढ़ ली है।"),
    ];

    /// <summary>
    /// The description comes last and is passed without a name. C# allows that only while the named
    /// arguments before it stand in the order of the parameters, so reordering either side breaks
    /// the calls. The names are still worth keeping, since all six parameters are strings and a
    /// swap would compile unnoticed.
    /// </summary>
    private static UserConsentLanguage Language(string iso, string header, string accept, string terms, string privacy, string text) =>
        new()
        {
            languageIso = iso,
            GDPRHeader = header,
            GDPRAcceptButton = accept,
            GDPRTermsButton = terms,
            GDPRPrivacyButton = privacy,
            GDPRDescription = text,
        };
}
