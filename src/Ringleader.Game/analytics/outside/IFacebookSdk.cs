/*
 * Describes the Facebook calls; IsInitialized tells whether a completed initialization succeeded.
 */
namespace Ringleader;

public interface IFacebookSdk
{
    bool IsInitialized { get; }
    IReadOnlyList<string> AppIds { get; }

    void Initialize(Action i_OnComplete);
    void LogActivation();
}
