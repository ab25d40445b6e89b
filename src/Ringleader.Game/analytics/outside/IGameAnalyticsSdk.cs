/*
 * Describes the GameAnalytics calls. Settings is a shared, changeable object that is filled in
 * before Initialize, and custom fields may be null.
 */
namespace Ringleader;

public interface IGameAnalyticsSdk
{
    GameAnalyticsSettings Settings { get; }

    void Initialize();
    void SendDesignEvent(string i_Identifier, float i_Value, IReadOnlyDictionary<string, object?>? i_CustomFields);
    void SendProgressionEvent(eProgressionStatus i_Status, string i_Progression);
    void LogException(string i_Message, string i_StackTrace);
}
