/*
 * Forwards calls to one RateUsPopUp, whose own rules about levels and earlier answers
 * ShowRateUsPopup bypasses.
 */
namespace VelmoraSDKSlim;

/// <summary>The managers' way to the rate-us prompt.</summary>
public sealed class InteractionManager : Component
{
    public RateUsPopUp RateUsPopup = null!;
    public RateUsPopupSchema SelectedSchema = null!;

    public void ShowRateUsPopup() => RateUsPopup.ShowRateUs();

    public void CloseRateUsPopup() => RateUsPopup.CloseRateUs();

    internal RateUsPopupSchema[] getSchemas() => RateUsPopup.Schemas;

    /// <summary>
    /// The prompt keeps its own reference, so a new choice takes effect here.
    /// </summary>
    internal void onSelectedSchema() => RateUsPopup.SelectedSchema = SelectedSchema;
}
