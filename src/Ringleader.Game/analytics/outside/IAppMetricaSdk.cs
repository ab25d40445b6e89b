namespace Ringleader;

public interface IAppMetricaSdk
{
    void Activate(AppMetricaActivation i_Activation);

    /// <summary>Answers at once or later, on any thread, with the device's id or with an error.</summary>
    void RequestDeviceId(Action<(string? Id, string? Error)> i_Answer);

    void ResumeSession();
    void PauseSession();
    void ReportEvent(string i_Name, IReadOnlyDictionary<string, object?> i_Parameters);
    void SendBufferedEvents();
    void ReportLoggedError(string i_Message, string i_StackTrace);
}
