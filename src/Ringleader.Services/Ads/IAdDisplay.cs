namespace Ringleader.Services;

/// <summary>Draws what the local ad network shows.</summary>
public interface IAdDisplay
{
    /// <summary>Covers the game, and takes all input, until the card is closed.</summary>
    void ShowCard(AdCard card);

    void ShowDocked(DockedAd ad);

    void HideDocked(DockedAd ad);

    void ShowReport(string report);
}
