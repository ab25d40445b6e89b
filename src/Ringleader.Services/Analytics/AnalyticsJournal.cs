/*
 * Funnels the calls of four analytics interfaces into Write, which marks each with its service and
 * call name and hands it to a JournalFile. That file writes on its own thread, so the values
 * passed on must not change afterwards. Calls that expect an answer get it before they return, on
 * the caller's thread. Dispose waits until the remaining lines have been handled.
 */
using System.Text.Json;

namespace Ringleader.Services;

/// <summary>
/// Stands in for all four analytics services. Each call becomes a line of a file in the data folder, keys left out,
/// and nothing is sent anywhere.
/// </summary>
/// <param name="folder">Without one, nothing is kept.</param>
public sealed class AnalyticsJournal(string? folder, long maxBytes = AnalyticsJournal.DefaultMaxBytes)
    : IGameAnalyticsSdk, IAppMetricaSdk, IAppsFlyerSdk, IFacebookSdk, IDisposable
{
    public const string FileName = "analytics.jsonl";
    /// <summary>
    /// This limits one file to 2,097,152 bytes. JournalFile keeps a previous file as well, so the
    /// folder can hold about twice that.
    /// </summary>
    public const long DefaultMaxBytes = 2 * 1024 * 1024;

    /// <summary>
    /// With no folder this stays null and Write does nothing, but callers still get their answers.
    /// </summary>
    private readonly JournalFile? _file = folder is null ? null : new JournalFile(Path.Combine(folder, FileName), maxBytes);

    public GameAnalyticsSettings Settings { get; } = new();

    /// <summary>
    /// Only the Facebook initialization sets this; those of the other services leave it false.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public IReadOnlyList<string> AppIds => [];

    public void Dispose() => _file?.Dispose();

    void IGameAnalyticsSdk.Initialize() => Write(eAnalyticsServices.GameAnalytics, "initialize");

    /// <summary>
    /// Missing custom fields are written as a null "details", not left out.
    /// </summary>
    void IGameAnalyticsSdk.SendDesignEvent(string identifier, float value, IReadOnlyDictionary<string, object?>? customFields) =>
        Write(eAnalyticsServices.GameAnalytics, "design", ("name", identifier), ("value", value), ("details", Copy(customFields)));

    void IGameAnalyticsSdk.SendProgressionEvent(eProgressionStatus status, string progression) =>
        Write(eAnalyticsServices.GameAnalytics, "progression", ("status", status), ("name", progression));

    void IGameAnalyticsSdk.LogException(string message, string stackTrace) =>
        Write(eAnalyticsServices.GameAnalytics, "error", ("message", message), ("stackTrace", stackTrace));

    void IAppMetricaSdk.Activate(AppMetricaActivation activation) =>
        Write(eAnalyticsServices.AppMetrica, "activate", ("sessionTimeoutSeconds", activation.SessionTimeoutSeconds));

    void IAppMetricaSdk.RequestDeviceId(Action<(string? Id, string? Error)> answer)
    {
        Write(eAnalyticsServices.AppMetrica, "requestDeviceId");
        // The answer arrives before this method returns, so the caller must be ready for it when
        // it asks.
        answer(("local", null));
    }

    void IAppMetricaSdk.ResumeSession() => Write(eAnalyticsServices.AppMetrica, "resumeSession");

    void IAppMetricaSdk.PauseSession() => Write(eAnalyticsServices.AppMetrica, "pauseSession");

    void IAppMetricaSdk.ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Write(eAnalyticsServices.AppMetrica, "event", ("name", name), ("details", Copy(parameters)));

    void IAppMetricaSdk.SendBufferedEvents() => Write(eAnalyticsServices.AppMetrica, "sendBuffer");

    void IAppMetricaSdk.ReportLoggedError(string message, string stackTrace) =>
        Write(eAnalyticsServices.AppMetrica, "error", ("message", message), ("stackTrace", stackTrace));

    void IAppsFlyerSdk.SetDebugLogging(bool isOn) => Write(eAnalyticsServices.AppsFlyer, "setDebugLogging", ("isOn", isOn));

    /// <summary>
    /// The developer key stays out of the line, and the receiver is not called, so no attribution
    /// arrives.
    /// </summary>
    void IAppsFlyerSdk.Initialize(string devKey, string appId, IAttributionReceiver receiver) =>
        Write(eAnalyticsServices.AppsFlyer, "initialize", ("appId", appId));

    void IAppsFlyerSdk.Start() => Write(eAnalyticsServices.AppsFlyer, "start");

    void IAppsFlyerSdk.LogLine(string method, string text) => Write(eAnalyticsServices.AppsFlyer, "log", ("name", method), ("text", text));

    IReadOnlyDictionary<string, object?> IAppsFlyerSdk.ParseCallback(string text)
    {
        try
        {
            // The text "null" parses to no dictionary and gives an empty one, as malformed JSON
            // does below. Values that are not null arrive as JsonElement, not as plain strings or
            // numbers.
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(text) ?? [];
        }
        catch (JsonException)
        {
            return new Dictionary<string, object?>();
        }
    }

    void IFacebookSdk.Initialize(Action onComplete)
    {
        Write(eAnalyticsServices.Facebook, "initialize");
        // The flag is set before the callback, so a callback that checks it already sees true.
        IsInitialized = true;
        onComplete();
    }

    void IFacebookSdk.LogActivation() => Write(eAnalyticsServices.Facebook, "activation");

    /// <summary>The game reuses its dictionaries, so the writer gets a copy.</summary>
    private static (string, object?)[]? Copy(IReadOnlyDictionary<string, object?>? details) =>
        details?.Select(pair => (pair.Key, pair.Value)).ToArray();

    /// <summary>
    /// The span lives only as long as the call, so its fields are spread into a new array that the
    /// writer thread can keep. An event gives "service", "call", "name" and "details" in that
    /// order. Without a file the array is not even built.
    /// </summary>
    private void Write(eAnalyticsServices service, string call, params ReadOnlySpan<(string, object?)> fields) =>
        _file?.Add([("service", service), ("call", call), .. fields]);
}
