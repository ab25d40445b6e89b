/*
 * Fills the consent window with texts and wires its three buttons. Initialize sets the labels and
 * then hands over to InitializeWithoutLocalization, which can also be called alone to keep the
 * labels as they are. Either one should run once per window, since handlers are added and never
 * removed.
 */
namespace Ringleader;

/// <summary>The consent window. Only accepting closes it.</summary>
public sealed class GDPRWindowController : Component
{
    internal Label _headerTextLabel = null!;
    internal Label _gdprTextLabel = null!;
    internal Label _termsTextLabel = null!;
    internal Label _privacyTextLabel = null!;
    internal Label _acceptTextLabel = null!;
    internal Button _acceptButton = null!;
    internal Button _termsButton = null!;
    internal Button _privacyButton = null!;

    /// <summary>
    /// A label finds the font for each script by itself, so <paramref name="isHindi"/> and <paramref name="isThai"/> set none.
    /// </summary>
    public void Initialize(Action onAccept, string headerText, string mainText, string termsButton, string privacyButton, string linkTerms,
        string linkPrivacy, string accept, bool isHindi, bool goesOverflow, bool isThai)
    {
        // Arabic and Hebrew texts arrive in display order with their own line breaks. Wrapping
        // them again would put words on the wrong line.
        if (goesOverflow)
            _gdprTextLabel.Wraps = false;

        _headerTextLabel.Text = headerText;
        _gdprTextLabel.Text = mainText;
        _termsTextLabel.Text = termsButton;
        _privacyTextLabel.Text = privacyButton;
        _acceptTextLabel.Text = accept;
        InitializeWithoutLocalization(onAccept, linkTerms, linkPrivacy);
    }

    public void InitializeWithoutLocalization(Action onAccept, string linkTerms, string linkPrivacy)
    {
        AddOnClickListener(onAccept);
        _privacyButton.Clicked += () => World.Current.Host.OpenAddress(linkPrivacy);
        _termsButton.Clicked += () => World.Current.Host.OpenAddress(linkTerms);
    }

    /// <summary>
    /// Adds to the handlers already there, so a later caller's action runs after the one given at
    /// initialization.
    /// </summary>
    public void AddOnClickListener(Action onConfirmed) => _acceptButton.Clicked += onConfirmed;
}
