/*
 * Shows the consent window in each language in turn, shoots it under the language's code and
 * accepts it before the next is shown.
 */
namespace Ringleader.Playtest;

internal sealed class ConsentPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = studio.Boot();
        foreach (var language in ConsentTexts.All)
        {
            UserConsentManager.Instance.ShowGdprWithoutConsentWithLanguage(language.languageIso);
            game.StepSeconds(1);
            studio.Shoot(language.languageIso);
            game.TapOn("Consent Window/Accept");
        }
    }
}
