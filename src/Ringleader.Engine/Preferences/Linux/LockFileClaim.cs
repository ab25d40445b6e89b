using System.Diagnostics;
using System.Runtime.Versioning;
using static Ringleader.Engine.Errno;
using static Ringleader.Engine.LibC;

namespace Ringleader.Engine;

/// <summary>
/// The lock file, made with an exclusive create, names the game that holds the folder: it keeps a second game out where the
/// folder itself cannot be locked, and it is taken over once that game is known to have gone, which a game on another
/// machine never is. Anything else under its name is never followed, and is put out of the way.
/// </summary>
/// <param name="folder">The folder's full path.</param>
/// <param name="isFolderLocked">The folder itself is locked, which keeps it from a second game that reaches it the same way.</param>
[SupportedOSPlatform("linux")]
internal sealed class LockFileClaim(LinuxFileCalls calls, string folder, bool isFolderLocked, string lockPath, Claimant claimant)
{
    /// <summary>
    /// Anyone may read a lock file, to tell whether its game has ended; only its owner writes it. The mode is set again
    /// after the file is made, since the umask may have taken the reading from the others.
    /// </summary>
    private const int ClaimMode =
        (int)(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

    /// <summary>A lock file that is still empty or cut short this long after it was made was left by a game killed then.</summary>
    private static readonly TimeSpan MakingTime = TimeSpan.FromSeconds(1);

    /// <summary>How long to wait before a lock file that is being made is read again.</summary>
    private static readonly TimeSpan MakingPause = TimeSpan.FromMilliseconds(50);

    /// <summary>Past this, a lock file that keeps changing under the game is given up on.</summary>
    private static readonly TimeSpan ClaimPatience = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();

    /// <summary>
    /// The lock file that this game made stays open while the game holds the folder, so that no file made later under
    /// its name can take its number and pass for it.
    /// </summary>
    private OpenFile? _file;

    private Node? _made;

    /// <summary>Why no lock file could be made.</summary>
    private IOException? _failure;

    /// <summary>Another game has made the lock file its own: this one writes nothing more.</summary>
    private bool _isTakenOver;

    /// <summary>Stops a write in the folder unless the game still holds it, and takes back a lock file that has gone.</summary>
    /// <exception cref="IOException" />
    public void Guard()
    {
        lock (_gate)
        {
            if (!_isTakenOver && _made is { } made && calls.NodeOf(lockPath) == made)
                return;

            switch (_isTakenOver ? ClaimOutcome.HeldByAnother : Claim(out _))
            {
                // From now on the other game writes here, and this one's changes since it started would undo that game's.
                case ClaimOutcome.HeldByAnother:
                    _isTakenOver = true;
                    throw new IOException(SaveWords.TakenOver(folder));
                case ClaimOutcome.NoneMade when !isFolderLocked:
                    throw Unguarded();
            }
        }
    }

    /// <summary>
    /// Makes the lock file, or takes it over from a game that has surely gone, or from what no game makes. A file that does
    /// not parse is another game's only while that game could still be writing it.
    /// </summary>
    /// <param name="held">The lock file of the game that holds the folder, when that is what was found.</param>
    public ClaimOutcome Claim(out SeenLockFile held)
    {
        lock (_gate)
        {
            held = SeenLockFile.Gone;
            LetGo();
            _failure = null;
            try
            {
                for (var clock = Stopwatch.StartNew(); clock.Elapsed < ClaimPatience;)
                {
                    var descriptor = calls.Open(lockPath, O_WRONLY | O_CREAT | O_EXCL | O_NOFOLLOW | O_CLOEXEC, ClaimMode);
                    if (descriptor >= 0)
                    {
                        Make(OpenFile.Take(descriptor));
                        return ClaimOutcome.Made;
                    }

                    if (descriptor != -EEXIST)
                        throw Failure(-descriptor);

                    var found = LockFileFinder.Find(calls, lockPath, claimant);
                    switch (found.Kind)
                    {
                        case LockFileKind.Live:
                            held = found;
                            return ClaimOutcome.HeldByAnother;
                        case LockFileKind.Unfinished when DateTimeOffset.UtcNow - found.Changed < MakingTime && clock.Elapsed < MakingTime:
                            Thread.Sleep(MakingPause);
                            break;
                        case LockFileKind.Folder:
                            RemoveEmptyFolder();
                            break;
                        case LockFileKind.Unfinished or LockFileKind.Ended or LockFileKind.Copy or LockFileKind.Stray:
                            SetAside(found);
                            break;
                    }
                }

                throw new IOException(SaveWords.KeepsChanging(lockPath));
            }
            catch (IOException failure)
            {
                _failure = failure;
                return ClaimOutcome.NoneMade;
            }
        }
    }

    /// <summary>Why a second game is kept out by the lock file that <see cref="Claim"/> found, and what lets the folder go.</summary>
    public string Refusal(SeenLockFile held)
    {
        if (held.Holder is not { } holder)
            return SaveWords.InUse(folder);

        // Another game that holds this folder through another view names it by another path; an older one names none.
        var heldFolder = holder.Path ?? folder;
        return held.Verdict switch
        {
            // Only a player who knows that its game has ended can let the folder go.
            HolderVerdict.OnAnotherMachine => SaveWords.InUseElsewhere(heldFolder, lockPath, holder.Machine),
            HolderVerdict.InAnotherPidNamespace => SaveWords.HeldInAnotherPidNamespace(lockPath, heldFolder, holder.Process),
            HolderVerdict.Unjudged => SaveWords.HeldUnjudged(lockPath, heldFolder, holder.Process),
            _ when holder.Folder != claimant.Folder => SaveWords.HeldThroughAnotherFolder(lockPath, holder.Path, holder.Process),
            _ => SaveWords.InUse(folder),
        };
    }

    /// <summary>Removes this game's lock file, if it still stands.</summary>
    public void Unclaim()
    {
        lock (_gate)
        {
            if (_made is { } made && calls.NodeOf(lockPath) == made)
                _ = calls.Unlink(lockPath);
            LetGo();
        }
    }

    /// <summary>Why nothing is written in a folder that is neither locked nor claimed.</summary>
    private IOException Unguarded() => _failure switch
    {
        // Nothing could be written there anyway: that is the cause to tell.
        { HResult: EACCES or EPERM or EROFS } cause => cause,
        _ when calls.MissingFolderOf(lockPath) is { } gone => gone,
        var cause => new IOException(SaveWords.CannotLock(folder, cause?.Message)),
    };

    private void Make(OpenFile file)
    {
        try
        {
            // A disk that keeps no modes lets everyone read the file anyway.
            _ = fchmod(file.Number, ClaimMode);
            file.WriteAll(claimant.ToBytes());
            (_file, _made) = (file, file.Describe(Statx.STATX_INO).Node);
        }
        catch (IOException)
        {
            file.Dispose();
            _ = calls.Unlink(lockPath);
            throw;
        }
    }

    /// <summary>
    /// Removes the name, if it is still what was looked at: it is first moved to a name of this process's own, so that
    /// a lock file that another start made in the meantime is never removed but put back.
    /// </summary>
    private void SetAside(SeenLockFile seen)
    {
        var aside = $"{lockPath}.{Environment.ProcessId}";
        switch (-calls.Rename(lockPath, aside))
        {
            case 0:
                break;
            case ENOENT:
                return;
            // A folder that may be written but keeps each name for its owner, as a sticky one does: the folder is not
            // what refuses, the lock file is.
            case EPERM when seen.IsOthers:
                throw new IOException(SaveWords.OnlyOwnerRemoves(lockPath));
            case EPERM:
                throw new IOException(SaveWords.CannotMoveAside(lockPath, EPERM));
            case var error:
                throw Failure(error);
        }

        if (calls.NodeOf(aside) == seen.Node)
            _ = calls.Unlink(aside);
        else
            _ = calls.Rename(aside, lockPath);
    }

    /// <summary>An empty folder loses nothing; one that holds anything stays, and no lock file can be made.</summary>
    private void RemoveEmptyFolder()
    {
        switch (-calls.Unlink(lockPath, AT_REMOVEDIR))
        {
            case 0 or ENOENT or ENOTDIR:
                return;
            case ENOTEMPTY or EEXIST:
                throw new IOException(SaveWords.FolderNotEmpty(lockPath));
            case var error:
                throw Failure(error);
        }
    }

    private void LetGo()
    {
        _file?.Dispose();
        (_file, _made) = (null, null);
    }
}
