/*
 * Describes the AppsFlyer calls the game uses; Initialize comes before Start and takes the
 * receiver of answers.
 */
namespace Ringleader;

public interface IAppsFlyerSdk
{
    void SetDebugLogging(bool i_IsOn);
    void Initialize(string i_DevKey, string i_AppId, IAttributionReceiver i_Receiver);
    void Start();
    void LogLine(string i_Method, string i_Text);
    IReadOnlyDictionary<string, object?> ParseCallback(string i_Text);
}
