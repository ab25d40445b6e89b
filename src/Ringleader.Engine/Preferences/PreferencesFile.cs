using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;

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

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _backupPath = Path.Combine(folder, "preferences.backup.json");
    private readonly string _temporaryPath = Path.Combine(folder, "preferences.tmp");

    // Saving never depends on a report: one that cannot be written is dropped.
    private readonly TextWriter _errors = ReportWriter.Over(errors);
    private readonly SaveWords _words = new(folder);
    private string? _heldDamage;

    /// <summary>The copy of a damaged save that still stands under its name, until a write takes its place.</summary>
    private string? _damagedSaveKeptAs;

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
    /// of the backup; a damaged save stays under its name as well until the first write, so that a start that ends before
    /// it can save loses none of them.
    /// </summary>
    /// <exception cref="SaveUnreadableException">A file is there but cannot be read. Nothing has then been changed.</exception>
    public Dictionary<string, object> Read()
    {
        // A folder that could not be made cannot be reached either, so there is no save to read: play goes on unsaved.
        if (_unmadeFolder is not null)
            return [];

        var main = ReadFile(_path);
        if (main is { Damage: null })
            return main.Values;

        // The backup is read before anything is set aside, so that a start that cannot read it leaves every file as it
        // was, and a later one still finds the save's sound values.
        var backup = ReadFile(_backupPath);
        string? keptAs = null;
        foreach (var (file, path) in new[] { (main, _path), (backup, _backupPath) })
        {
            if (file?.Damage is not null && SetAside(path, file) is { } copy)
            {
                keptAs ??= copy;
                if (ReferenceEquals(file, main) && file.Bytes is not null)
                    _damagedSaveKeptAs = copy;
            }
        }

        var values = backup?.Values ?? [];
        var fromBackup = values.Keys.Any(key => main?.Values.ContainsKey(key) != true);
        foreach (var (key, value) in main?.Values ?? [])
            values[key] = value;

        // A file that could not be set aside is told of as a failure instead.
        if (keptAs is not null && _heldDamage is null)
        {
            Recovery = SaveWords.Recovered(
                Path.GetFileName(keptAs), fromSave: main?.Values.Count > 0, fromBackup, isBackupSound: backup is { Damage: null });
        }

        return values;
    }

    /// <summary>False when the disk refused. The old file is then still there.</summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        string? file = null;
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
            file = _temporaryPath;
            calls.WriteNew(_temporaryPath, json);

            // A damaged save stays under its name until this write is in place. It then becomes its own copy, never the
            // backup, so that the last good save stays the backup.
            file = _path;
            calls.Replace(_temporaryPath, _path, _damagedSaveKeptAs ?? _backupPath);
            _damagedSaveKeptAs = null;
            _failure = null;
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            ReportFailure(exception, file);
            return false;
        }
    }

    /// <summary>The folder could not be made at the start, so nothing is written: it would be made without a lock.</summary>
    public void CannotMakeFolder(Exception cause) => _unmadeFolder = cause;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Indented, unless that would not fit. A text is written as it stands, with only what JSON cannot hold escaped, so
    /// that no text grows from being read and written again: whatever the save can read, it can write.
    /// </summary>
    private static byte[] ToJson(Dictionary<string, object> values)
    {
        var indented = ToJson(values, isIndented: true);
        return indented.Length <= MaxBytes ? indented : ToJson(values, isIndented: false);
    }

    private static byte[] ToJson(Dictionary<string, object> values, bool isIndented)
    {
        var json = new StringBuilder("{");
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.Append(json.Length > 1 ? "," : "").Append(isIndented ? "\n  " : "");
            AppendText(json, key).Append(isIndented ? ": " : ":");
            if (value is double number)
                json.Append(NumberText(number));
            else
                AppendText(json, (string)value);
        }

        json.Append(isIndented && values.Count > 0 ? "\n}" : "}");
        return Encoding.UTF8.GetBytes(json.ToString());
    }

    private static string NumberText(double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>In the shortest escape of each character that JSON does not allow within a text.</summary>
    private static StringBuilder AppendText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' => json.Append("\\\""),
                '\\' => json.Append("\\\\"),
                '\n' => json.Append("\\n"),
                '\r' => json.Append("\\r"),
                '\t' => json.Append("\\t"),
                '\b' => json.Append("\\b"),
                '\f' => json.Append("\\f"),
                < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => json.Append(character),
            };
        }

        return json.Append('"');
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
        var mended = WithoutRawControls(text);

        // No file that is read is deeper than it is long, so any depth is skipped rather than refused.
        var json = new Utf8JsonReader(mended ?? text, new JsonReaderOptions { MaxDepth = MaxBytes });
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A save is one object.");

        var (values, isSound) = (new Dictionary<string, object>(), mended is null);
        var grown = new List<string>();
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
            if (key is not null && value is double written && NumberText(written).Length > json.ValueSpan.Length)
                grown.Add(key);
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

        // Only a number can take more room written again, as 1e5 does: in a file so long that it would no longer fit, each
        // such number costs its key, and then all that is left fits, since nothing else grows.
        if (grown.Count > 0 && ToJson(values, isIndented: false).Length > MaxBytes)
        {
            grown.ForEach(key => values.Remove(key));
            isSound = false;
        }

        return (values, isSound && shape.InEverySave.All(values.ContainsKey));
    }

    /// <summary>
    /// A raw control character within a text makes the reader give up on the whole file. Each is made half of a character,
    /// which costs that text alone.
    /// </summary>
    /// <returns>Null when there is none.</returns>
    private static byte[]? WithoutRawControls(ReadOnlySpan<byte> text)
    {
        MemoryStream? mended = null;
        var (isInText, isEscaped) = (false, false);
        for (var at = 0; at < text.Length; at++)
        {
            var next = text[at];
            if (isInText && next < ' ')
            {
                if (mended is null)
                {
                    mended = new MemoryStream(text.Length + 12);
                    mended.Write(text[..at]);
                }

                // After a backslash, which is written already, it makes an escape of its own. Half a character followed by
                // another first half, so that no escape after it can make it whole.
                mended.Write(isEscaped ? "ud800\\ud800"u8 : "\\ud800\\ud800"u8);
                isEscaped = false;
                continue;
            }

            mended?.WriteByte(next);
            if (isEscaped)
                isEscaped = false;
            else if (isInText && next == '\\')
                isEscaped = true;
            else if (next == '"')
                isInText = !isInText;
        }

        return mended?.ToArray();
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
        byte[]? text = null;
        try
        {
            if ((text = ReadRetrying(path)) is null)
                return null;

            var (values, isSound) = Parse(text);
            return new(values, isSound ? null : $"{Path.GetFileName(path)} holds values that the game cannot use, or lacks what every save holds.", text);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            return new([], exception is InvalidDataException ? exception.Message : $"{Path.GetFileName(path)} is not a whole save.", text);
        }
    }

    /// <param name="Damage">A sentence that names the file and what is wrong with it; null when it is sound.</param>
    /// <param name="Bytes">What the file holds; null for what is no file, or longer than any save.</param>
    private sealed record SaveFile(Dictionary<string, object> Values, string? Damage, byte[]? Bytes);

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

    /// <summary>
    /// A file that holds a save is copied, and stays under its name until a write takes its place, so that a start that
    /// ends before it can save loses nothing. Anything else is moved out of the way.
    /// </summary>
    /// <returns>Where the file is kept, or null when it could not be kept.</returns>
    private string? SetAside(string path, SaveFile file)
    {
        string keptAs;
        try
        {
            keptAs = file.Bytes is { } bytes ? KeepCopy(bytes) : MoveAside(path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Writing over it would lose it, so nothing is written.
            _heldDamage = _words.CannotSetAside(path, exception);
            ReportFailure(new IOException(_heldDamage), null);
            return null;
        }

        _errors.WriteLine($"{file.Damage} It has been kept as {keptAs}.");
        return keptAs;
    }

    /// <summary>A copy that an earlier start made of the same file, as one that ended before it could save, serves again.</summary>
    private string KeepCopy(byte[] bytes)
    {
        foreach (var candidate in DamagedNames())
        {
            if (!calls.Exists(candidate))
            {
                calls.WriteNew(candidate, bytes);
                return candidate;
            }

            if (Holds(candidate, bytes))
                return candidate;
        }

        throw new UnreachableException();
    }

    private string MoveAside(string path)
    {
        var freePath = DamagedNames().First(candidate => !calls.Exists(candidate));
        calls.MoveAside(path, freePath);
        return freePath;
    }

    private IEnumerable<string> DamagedNames() =>
        Enumerable.Range(1, int.MaxValue).Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"));

    private bool Holds(string path, byte[] bytes)
    {
        try
        {
            return calls.Read(path, MaxBytes) is { } kept && kept.AsSpan().SequenceEqual(bytes);
        }
        catch (Exception exception) when (IsDiskFault(exception) || exception is InvalidDataException)
        {
            return false;
        }
    }

    /// <param name="file">The file that the failed call was about.</param>
    private void ReportFailure(Exception exception, string? file)
    {
        _failure = _words.Cause(exception, file, isAtFolder: ReferenceEquals(exception, _unmadeFolder));
        if (_hasReportedFailure)
            return;

        _hasReportedFailure = true;
        _errors.WriteLine($"Progress cannot be saved in {folder}: {_failure}");
    }
}
