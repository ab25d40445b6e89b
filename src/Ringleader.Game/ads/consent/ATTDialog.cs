namespace Ringleader;

/// <summary>Asks for leave to track, on platforms that have such a question. This one has none.</summary>
public sealed class ATTDialog : Component
{
    private Action<ATTManagerAuthorizationStatus>? m_Callback;

    public void CallATTrackingDialog(Action<ATTManagerAuthorizationStatus> callback)
    {
        m_Callback = callback;
        ATTCompleteCallback((int)ATTManagerAuthorizationStatus.Authorised);
    }

    public void ATTCompleteCallback(int status)
    {
        var answer = (ATTManagerAuthorizationStatus)status;
        Interlocked.Exchange(ref m_Callback, null)?.Invoke(Enum.IsDefined(answer) ? answer : ATTManagerAuthorizationStatus.Denied);
    }
}
