namespace Ringleader;

/// <summary>Hears where an installation or an opening of the game came from.</summary>
public interface IAttributionReceiver
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string i_Error);
    void onAppOpenAttribution(string i_AttributionData);
    void onAppOpenAttributionFailure(string i_Error);
}
