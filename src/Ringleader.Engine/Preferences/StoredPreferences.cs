using System.Buffers;
using System.Text;

namespace Ringleader.Engine;

/// <summary>
/// Preferences that are kept in a folder, which they hold for themselves until they are disposed. A thread of their own
/// writes each change within a second.
/// </summary>
public sealed class StoredPreferences : Preferences, IDisposable
{
    private static readonly TimeSpan GatherTime = TimeSpan.FromSeconds(0.4);

    private readonly IDisposable? _folderLock;
    private readonly PreferencesFile _file;
    private readonly Thread _writer;
    private readonly AutoResetEvent _changed = new(false);
    private readonly AutoResetEvent _hurry = new(false);
    private volatile bool _isUnsaved;
    private volatile bool _isDisposed;

    /// <param name="shape">What every save that the game writes holds; a file without it is damaged.</param>
    /// <param name="errors">Hears of a damaged file, and once of a disk that takes no writes.</param>
    /// <exception cref="DataFolderInUseException" />
    /// <exception cref="SaveUnreadableException" />
    /// <exception cref="DataFolderNameException" />
    public StoredPreferences(string folder, SaveShape shape, TextWriter errors)
        : this(folder, shape, errors, FileCalls.Shared)
    {
    }

    internal StoredPreferences(string folder, SaveShape shape, TextWriter errors, FileCalls calls)
    {
        RefuseUnwritableName(folder);
        _file = new PreferencesFile(folder, shape, errors, calls);
        _folderLock = Lock(folder, calls, _file);
        try
        {
            foreach (var (key, value) in _file.Read())
                Restore(key, value);
        }
        catch
        {
            _folderLock?.Dispose();
            throw;
        }

        _writer = new Thread(WriteChanges) { IsBackground = true, Name = "Preferences" };
        _writer.Start();
    }

    public override string? SaveFailure => _file.Failure;

    public override string? Recovery => _file.Recovery;

    public override void Save()
    {
        if (!_isUnsaved)
            return;

        _changed.Set();
        _hurry.Set();
    }

    /// <summary>Waits until the last change is on disk, then lets go of the folder.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        _changed.Set();
        _hurry.Set();
        _writer.Join();
        WriteIfUnsaved();
        _folderLock?.Dispose();
    }

    protected override void OnChanged()
    {
        _isUnsaved = true;
        _changed.Set();
    }

    /// <summary>
    /// Refuses a folder whose name, or that of a folder on the way to it, was given in bytes that are not UTF-8. Such a byte
    /// comes here as a lone surrogate, which .NET's file calls outside Windows write as U+FFFD: they would make and play in
    /// a folder that only looks like the player's. On Windows a lone surrogate is a name like any other.
    /// </summary>
    private static void RefuseUnwritableName(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var path = Path.GetFullPath(folder);
        var i = 0;
        while (i < path.Length && Rune.DecodeFromUtf16(path.AsSpan(i), out _, out var used) == OperationStatus.Done)
            i += used;
        if (i == path.Length)
            return;

        var end = path.IndexOf(Path.DirectorySeparatorChar, i);
        throw new DataFolderNameException(SaveWords.NotUtf8(end < 0 ? path : path[..end]));
    }

    private static IDisposable? Lock(string folder, FileCalls calls, PreferencesFile file)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (PreferencesFile.IsDiskFault(exception))
        {
            // Nobody can write here, so there is nothing to guard; the first write reports it.
            file.CannotMakeFolder(exception);
            return null;
        }

        return calls.LockFolder(folder, Path.Combine(folder, "preferences.lock"));
    }

    private void WriteChanges()
    {
        while (!_isDisposed)
        {
            _changed.WaitOne();
            _hurry.WaitOne(GatherTime);
            WriteIfUnsaved();
        }
    }

    private void WriteIfUnsaved()
    {
        if (!_isUnsaved)
            return;

        _isUnsaved = false;
        if (!_file.TryWrite(Snapshot()))
            _isUnsaved = true;
    }
}
