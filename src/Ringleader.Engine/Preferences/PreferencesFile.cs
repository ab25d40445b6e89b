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

    private readonly SaveWords _words = new(folder);
    private readonly DamagedCopies _copies = new(folder, calls);
    private string? _heldDamage;

    /// <summary>The copy of a damaged save that still stands under its name, until a write takes its place.</summary>
    private string? _damagedSaveKeptAs;

    private Exception? _unmadeFolder;
    private bool _hasReportedFailure;
    private bool _hasKeptForeignValues;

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
        var backupMade = backup is null ? null : ChangedAt(_backupPath);
        var keptAs = main is null ? null : SetAside(_path, main);
        if (main?.Bytes is not null)
            _damagedSaveKeptAs = keptAs;
        if (backup?.Damage is not null && SetAside(_backupPath, backup) is { } backupKeptAs)
            keptAs ??= backupKeptAs;

        var values = backup?.Values ?? [];
        var restored = values.Keys.Where(key => main?.Values.ContainsKey(key) != true).ToList();
        foreach (var (key, value) in main?.Values ?? [])
            values[key] = value;

        // A file that could not be set aside is told of as a failure instead.
        if (keptAs is not null && _heldDamage is null)
            Recovery = _words.Recovered(keptAs, Salvaged(main, backup, values, restored, backupMade));

        return values;
    }

    /// <summary>What the player has back and what is lost, named in the game's words, from the keys that each file gave or lacks.</summary>
    /// <param name="restored">The keys whose values are the backup's.</param>
    private Salvage Salvaged(
        SaveFile? main, SaveFile? backup, Dictionary<string, object> values, List<string> restored, DateTime? backupMade)
    {
        var damaged = (main?.Found.Damaged ?? []).Concat(backup?.Found.Damaged ?? []).Where(key => !values.ContainsKey(key));
        var lost = shape.WordsOf(damaged);
        var isBackupSound = backup is { Damage: null };

        // Only a sound backup holds whatever the save held that cannot be named, as it was when the backup was made, but for
        // keys first written since.
        var isPartUnread = main is null ? backup?.Found.HasUnnamedDamage == true : main.Found.HasUnnamedDamage && !isBackupSound;
        // Something of which some is back and some lost is told as lost.
        return new(
            [.. shape.WordsOf(restored).Except(lost)], lost, isPartUnread, IsSavePartUnnamed: main?.Found.HasUnnamedDamage == true,
            FromSave: main?.Values.Count > 0, FromBackup: restored.Count > 0, isBackupSound, backupMade, IsSaveMissing: main is null);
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
            var json = SaveJson.Write(values);
            if (json.Length > MaxBytes)
                json = WithoutForeignValues(values, json.Length - MaxBytes);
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

    /// <summary>
    /// A save that the game's own values push past what is read back leaves out the values under keys that the game does
    /// not write, longest first, so that its progress is still saved. The file that holds them is kept first, as a damaged
    /// save is.
    /// </summary>
    /// <exception cref="IOException">The game's own values do not fit.</exception>
    private byte[] WithoutForeignValues(Dictionary<string, object> values, int excess)
    {
        var left = new Dictionary<string, object>(values);
        var removed = 0;
        var foreign = values.Where(pair => shape.KindOf(pair.Key) is null).OrderByDescending(pair => LengthOf(pair.Value));
        foreach (var (key, value) in foreign)
        {
            left.Remove(key);
            if ((removed += LengthOf(key) + LengthOf(value)) < excess || SaveJson.Write(left) is not { Length: <= MaxBytes } json)
                continue;

            if (!_hasKeptForeignValues && ReadHeld() is { } held)
            {
                _damagedSaveKeptAs ??= _copies.KeepCopy(held);
                Report(SaveWords.ForeignLeftOut(_damagedSaveKeptAs));
            }

            _hasKeptForeignValues = true;
            return json;
        }

        throw new IOException(_words.TooLong(_path));

        static int LengthOf(object value) => value is string text ? Encoding.UTF8.GetByteCount(text) : 0;
    }

    /// <returns>Null when the save is no regular file, which holds nothing to keep.</returns>
    private byte[]? ReadHeld()
    {
        try
        {
            return calls.Read(_path, MaxBytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>When a file was last written, by the player's clock; null where the disk cannot say.</summary>
    private static DateTime? ChangedAt(string path) => new FileInfo(path) is { Exists: true } file ? file.LastWriteTime : null;

    /// <summary>The folder could not be made at the start, so nothing is written: it would be made without a lock.</summary>
    public void CannotMakeFolder(Exception cause) => _unmadeFolder = cause;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <returns>Null when there is no file. A damaged file's values are those in it that are sound.</returns>
    private SaveFile? ReadFile(string path)
    {
        byte[]? text = null;
        try
        {
            if ((text = ReadRetrying(path)) is null)
                return null;

            var found = SaveJson.Read(text, shape);
            return new(found, found.IsSound ? null : _words.Unusable(path), text);
        }
        catch (JsonException)
        {
            return new(SaveJson.ReadLines(text, shape), _words.NotWhole(path), text);
        }
        catch (InvalidDataException exception)
        {
            return new(new SaveRead { HasUnnamedDamage = true }, exception.Message, text);
        }
    }

    /// <param name="Damage">A sentence that names the file and what is wrong with it; null when it is sound.</param>
    /// <param name="Bytes">What the file holds; null for what is no file, or longer than any save.</param>
    private sealed record SaveFile(SaveRead Found, string? Damage, byte[]? Bytes)
    {
        public Dictionary<string, object> Values => Found.Values;
    }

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
                    throw new SaveUnreadableException(path, exception.Message, SaveWords.IsRefusal(exception));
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
            keptAs = file.Bytes is { } bytes ? _copies.KeepCopy(bytes) : _copies.MoveAside(path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Writing over it would lose it, so nothing is written.
            _heldDamage = _words.CannotSetAside(path, exception);
            ReportFailure(new IOException(_heldDamage), null);
            return null;
        }

        Report(SaveWords.KeptAside(file.Damage!, keptAs));
        return keptAs;
    }

    /// <param name="file">The file that the failed call was about.</param>
    private void ReportFailure(Exception exception, string? file)
    {
        _failure = _words.Cause(exception, file, isAtFolder: ReferenceEquals(exception, _unmadeFolder));
        if (_hasReportedFailure)
            return;

        _hasReportedFailure = true;
        Report(_words.CannotSave(_failure));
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
}
