using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using static Ringleader.Engine.Errno;

namespace Ringleader.Engine;

/// <summary>
/// One flat JSON object on disk, with its last good state beside it. A kill or a power cut at any moment leaves the old
/// or the new state.
/// </summary>
internal sealed class PreferencesFile(string folder, SaveShape shape, TextWriter errors, FileCalls calls)
{
    /// <summary>No save comes near this; anything longer is not one, and must not fill the memory.</summary>
    public const int MaxBytes = 4 << 20;

    private const int ReadAttempts = 4;
    private static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _backupPath = Path.Combine(folder, "preferences.backup.json");
    private readonly string _temporaryPath = Path.Combine(folder, "preferences.tmp");

    private string? _heldDamage;
    private Exception? _unmadeFolder;
    private bool _hasReportedFailure;

    // Written by the thread that writes, read by the game's.
    private volatile string? _failure;

    /// <summary>Why the last change is not on disk; null once it is.</summary>
    public string? Failure => _failure;

    /// <summary>What the start did about a damaged save, in a sentence for the player; null when it found none.</summary>
    public string? Recovery { get; private set; }

    /// <summary>
    /// The save, or else its backup. A damaged file is set aside, and the values in it that are sound are kept over those
    /// of the backup.
    /// </summary>
    /// <exception cref="SaveUnreadableException">A file is there but cannot be read. Nothing has then been changed.</exception>
    public Dictionary<string, object> Read()
    {
        var main = ReadFile(_path);
        if (main is { Damage: null })
            return main.Values;

        // The backup is read before the damaged save is moved, so that a start that cannot read it leaves every file as it
        // was, and a later one still finds the save's sound values.
        var backup = ReadFile(_backupPath);
        string? keptAs = null;
        foreach (var (file, path) in new[] { (main, _path), (backup, _backupPath) })
        {
            if (file?.Damage is { } damage && SetAside(path, damage) is { } freePath)
                keptAs ??= freePath;
        }

        var values = backup?.Values ?? [];
        foreach (var (key, value) in main?.Values ?? [])
            values[key] = value;

        // A file that could not be set aside is told of as a failure instead.
        if (keptAs is not null && _heldDamage is null)
            Recovery = Recovered(Path.GetFileName(keptAs), usesBackup: backup is { Damage: null }, keepsAny: values.Count > 0);
        return values;
    }

    /// <summary>False when the disk refused. The old file is then still there.</summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            if (_heldDamage is not null)
                throw new IOException(_heldDamage);
            if (_unmadeFolder is not null)
                throw _unmadeFolder;

            // The folder is never made here: one that has gone was made by someone else, or is no longer wanted.
            var json = ToJson(values);
            if (json.Length > MaxBytes)
                throw new IOException("The save has grown longer than the game can read back.");
            calls.WriteNew(_temporaryPath, json);
            calls.Replace(_temporaryPath, _path, _backupPath);
            _failure = null;
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            ReportFailure(exception);
            return false;
        }
    }

    /// <summary>The folder could not be made at the start, so nothing is written: it would be made without a lock.</summary>
    public void CannotMakeFolder(Exception cause) => _unmadeFolder = cause;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static byte[] ToJson(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Format))
        {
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

        return bytes.ToArray();
    }

    /// <summary>
    /// Sound when every value is a number or a text of the kind that the game writes under its key, and the keys that every
    /// save holds are there. Only the values that are not sound are left out: a text that is no text, a key that is no
    /// text, or a value nested however deep costs its own key alone.
    /// </summary>
    /// <exception cref="JsonException">The file is not one whole object, as when it has been cut short.</exception>
    private (Dictionary<string, object> Values, bool IsSound) Parse(ReadOnlySpan<byte> text)
    {
        // Editors may start the file with a byte order mark, which the reader does not skip.
        if (text.StartsWith("\uFEFF"u8))
            text = text[3..];

        // No file that is read is deeper than it is long, so any depth is skipped rather than refused.
        var json = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = MaxBytes });
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A save is one object.");

        var (values, isSound) = (new Dictionary<string, object>(), true);
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var key = TextOf(ref json);
            json.Read();
            object? value = json.TokenType switch
            {
                JsonTokenType.String => TextOf(ref json),
                JsonTokenType.Number when json.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => null,
            };
            json.Skip();
            if (key is not null && value is not null && shape.Fits(key, value))
                values[key] = value;
            else
                isSound = false;
        }

        // Whatever follows the object the reader refuses here.
        if (json.TokenType != JsonTokenType.EndObject)
            throw new JsonException("The save is cut short.");
        while (json.Read())
        {
        }

        return (values, isSound && shape.InEverySave.All(values.ContainsKey));
    }

    /// <summary>Null for a text that holds half of a character, which no save that the game writes does.</summary>
    private static string? TextOf(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <returns>Null when there is no file. A damaged file's values are those in it that are sound.</returns>
    private SaveFile? ReadFile(string path)
    {
        try
        {
            if (ReadRetrying(path) is not { } text)
                return null;

            var (values, isSound) = Parse(text);
            return new(values, isSound ? null : $"{Path.GetFileName(path)} holds values that the game cannot use, or lacks what every save holds.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            return new([], exception is InvalidDataException ? exception.Message : $"{Path.GetFileName(path)} is not a whole save.");
        }
    }

    /// <param name="Damage">A sentence that names the file and what is wrong with it; null when it is sound.</param>
    private sealed record SaveFile(Dictionary<string, object> Values, string? Damage);

    /// <summary>A read that fails may do better a moment later: a file is only damaged once it has been read.</summary>
    private byte[]? ReadRetrying(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return calls.Read(path, MaxBytes);
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                if (attempt == ReadAttempts)
                    throw new SaveUnreadableException(path, exception.Message);
                Thread.Sleep(TimeSpan.FromSeconds(0.1 * attempt));
            }
        }
    }

    /// <param name="reason">A sentence that names the file.</param>
    /// <returns>Where the file is kept, or null when it could not be moved.</returns>
    private string? SetAside(string path, string reason)
    {
        string freePath;
        try
        {
            freePath = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
                .First(candidate => !calls.Exists(candidate));
            calls.MoveAside(path, freePath);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Writing over it would lose it, so nothing is written.
            _heldDamage = $"{Path.GetFileName(path)} is damaged and cannot be set aside: {exception.Message}";
            ReportFailure(new IOException(_heldDamage));
            return null;
        }

        Report($"{reason} It has been kept as {freePath}.");
        return freePath;
    }

    private static string Recovered(string keptAs, bool usesBackup, bool keepsAny) =>
        $"The save was damaged and is kept as {keptAs}. " + (usesBackup ? "The last good one is in use."
            : keepsAny ? "What could be read of it is in use." : "No good one was left, so play starts afresh.");

    private void ReportFailure(Exception exception)
    {
        _failure = Cause(exception);
        if (_hasReportedFailure)
            return;

        _hasReportedFailure = true;
        Report($"Progress cannot be saved in {folder}: {_failure}");
    }

    /// <summary>
    /// Saving never depends on a report, whatever writer it was given: a report that fails in any way is dropped, where it
    /// would otherwise stop the start or the thread that saves.
    /// </summary>
    private void Report(string line)
    {
        try
        {
            errors.WriteLine(line);
        }
        catch (Exception)
        {
            // A report only tells of what happened, and the save goes on as if it had been written.
        }
    }

    /// <summary>
    /// The cause in the system's own words, without the paths that .NET adds to them: it is shown on a small card. A file
    /// that stands where the folder should is named only when that is what the failed call met.
    /// </summary>
    private string Cause(Exception exception) => exception switch
    {
        _ when MetNoFolder(exception) && FileInPlaceOfFolder() is { } file => $"{Path.GetFileName(file)} is a file, not a folder.",
        _ when OperatingSystem.IsWindows() => exception.Message,
        UnauthorizedAccessException or { HResult: EACCES or EPERM } when IsSystemError(exception) => NotAllowed(exception),
        { HResult: EROFS } when IsSystemError(exception) =>
            $"The folder {FolderName} is on a disk that cannot be written. Choose another folder with --data-dir.",
        { HResult: > 0 and < 4096 } when IsSystemError(exception) => Marshal.GetPInvokeErrorMessage(exception.HResult),
        _ => exception.Message,
    };

    /// <summary>An exception that carries nothing but the system's error number.</summary>
    private static bool IsSystemError(Exception exception) =>
        exception is UnauthorizedAccessException || exception.GetType() == typeof(IOException);

    /// <summary>What a call gives when a name on the way to the folder, or the folder's own, is not a folder.</summary>
    private static bool MetNoFolder(Exception exception) =>
        exception is DirectoryNotFoundException || (IsSystemError(exception) && exception.HResult is ENOENT or EEXIST or ENOTDIR);

    private string FolderName => Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));

    private string NotAllowed(Exception exception) => ReferenceEquals(exception, _unmadeFolder)
        ? $"The game may not make the folder {FolderName}. Allow it, or choose another folder with --data-dir."
        : $"The game may not write in the folder {FolderName}. Allow it, or choose another folder with --data-dir.";

    /// <summary>A file that stands where the folder, or one that holds it, should be.</summary>
    private string? FileInPlaceOfFolder()
    {
        for (var path = Path.GetFullPath(folder); path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }

        return null;
    }
}
