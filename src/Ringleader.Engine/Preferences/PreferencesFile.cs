using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ringleader.Engine;

/// <summary>
/// One flat JSON object on disk, with its last good state beside it. A kill at any moment leaves the old or the new state.
/// </summary>
internal sealed class PreferencesFile(string folder, TextWriter errors)
{
    private static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _backupPath = Path.Combine(folder, "preferences.backup.json");
    private readonly string _temporaryPath = Path.Combine(folder, "preferences.tmp");
    private bool _holdsDamagedFile;
    private bool _hasReportedFailure;

    public Dictionary<string, object> Read() => ReadOrSetAside(_path) ?? ReadOrSetAside(_backupPath) ?? [];

    /// <summary>False when the disk refused. The old file is then still there.</summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        if (_holdsDamagedFile)
            return false;

        try
        {
            using (var stream = File.Create(_temporaryPath))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(_path))
                File.Replace(_temporaryPath, _path, _backupPath);
            else
                File.Move(_temporaryPath, _path);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            ReportFailure(exception);
            return false;
        }
    }

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void WriteJson(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, Format);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is double number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var json = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var property in json.RootElement.EnumerateObject())
        {
            var value = property.Value;
            if (value.ValueKind == JsonValueKind.String)
                values[property.Name] = value.GetString()!;
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number))
                values[property.Name] = number;
        }

        return values;
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsDiskFault(exception))
        {
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        var freePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, freePath);
            errors.WriteLine($"{path} could not be read. It has been kept as {freePath}.");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            _holdsDamagedFile = true;
            ReportFailure(exception);
        }
    }

    private void ReportFailure(Exception exception)
    {
        if (!_hasReportedFailure)
            errors.WriteLine($"Progress cannot be saved in {folder}: {exception.Message}");
        _hasReportedFailure = true;
    }
}
