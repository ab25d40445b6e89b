/*
 * Describes the consent popup as a template and registers it, with its texts and settings, among
 * the assets. Register only stores the template; the window itself is built when the template is
 * created, and its controller then receives the labels and buttons made there.
 */
namespace Ringleader.Content;

internal static class ConsentWindow
{
    /// <summary>
    /// The labels start with the English texts, and the controller gets references to them. Its
    /// heading label is found by the name "Heading" within the card, so that name has to match what
    /// AddCard gives it.
    /// </summary>
    private static readonly Template Template = new("Consent Window", root =>
    {
        // One step above the ordinary popups, so that the consent window is not covered by them.
        var canvas = root.AddScreenCanvas(Canvases.PopupOrder + 1);
        canvas.AddBackdrop();
        var english = ConsentTexts.English;
        var card = canvas.AddCard("Card", 450, 540, english.GDPRHeader).PoppingIn();
        card.AddIcon("Logo", Icons.Layers, 92).At(0, 170);
        var text = card.AddParagraph("Text", english.GDPRDescription, 23, 390, 150).At(0, 38);
        // The two links are 190 wide and centred at -100 and 100, so they span -195 to -5 and 5 to
        // 195: a gap of 10 between them, and 30 to either edge of the 450 wide card.
        var terms = AddLink(card, "Terms", english.GDPRTermsButton).At(-100, -84);
        var privacy = AddLink(card, "Privacy", english.GDPRPrivacyButton).At(100, -84);
        var accept = card.AddButton<Button>("Accept", english.GDPRAcceptButton).At(0, 76, Anchor.Bottom);
        root.Add(new GDPRWindowController
        {
            _headerTextLabel = card.Owner.FindDeepChild<Label>("Heading")!,
            _gdprTextLabel = text,
            _termsButton = terms,
            _termsTextLabel = terms.FindInChildren<Label>(includeInactive: true)!,
            _privacyButton = privacy,
            _privacyTextLabel = privacy.FindInChildren<Label>(includeInactive: true)!,
            _acceptButton = accept,
            _acceptTextLabel = accept.FindInChildren<Label>(includeInactive: true)!,
        });
    });

    /// <summary>
    /// Uses the asset names that UserConsentManager defines, so it has to run before that manager
    /// looks them up.
    /// </summary>
    public static void Register(Assets assets, ServiceSettings settings)
    {
        assets.Add(UserConsentManager.GDPRLocalizationFileName, new UserConsentLocalization { localizations = ConsentTexts.All });
        assets.Add(UserConsentManager.GDPRSettingsFileName, new UserConsentSettings
        {
            PopupTemplate = Template,
            TermsLink = ShippedFiles.AddressOf("terms.html"),
            PrivacyLink = ShippedFiles.AddressOf("privacy.html"),
            CountryServiceAddress = settings.CountryServiceAddress,
            CountryCodesForShowing = settings.ConsentCountries,
            SetConsentEvenIfNotShown = true,
        });
    }

    private static Button AddLink(Image card, string name, string text)
    {
        var link = card.AddBareButton<Button>(name, 190, 64);
        // The panel becomes the button's face. Its size of 0 by 0 does not matter, as it is
        // stretched over the button.
        link.Face = link.AddPanel("Well", 0, 0, Palette.Well, radius: 16).Stretched();
        link.AddLabel("Text", text, 19, width: 170, Palette.Cyan.Lighter(0.4f));
        return link;
    }
}
