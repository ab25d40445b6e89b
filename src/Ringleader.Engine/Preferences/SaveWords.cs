using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using static Ringleader.Engine.Errno;
using static System.FormattableString;

namespace Ringleader.Engine;

/// <summary>
/// What the save tells the player, on a small card: what a start made of a damaged save, and why progress cannot be kept,
/// naming the file or folder in the way and what to do about it. The system's own words follow only where they add to it,
/// and never the paths that .NET adds to them.
/// </summary>
internal sealed class SaveWords(string folder)
{
    private const string ChooseAnother = "or choose another folder with --data-dir.";

    /// <summary>Past this, a file's name is cut short at its end.</summary>
    private const int LongestName = 40;

    /// <summary>The bytes of the longest path that the system takes, with the NUL that ends it.</summary>
    private const int LongestSystemPath = 4096;

    /// <summary>More than the name of any file that the game keeps in the folder, with the separator before it.</summary>
    private const int LongestFileName = 64;

    /// <summary>Past this, a path is cut at its start, where it says least.</summary>
    private const int LongestPath = 48;

    /// <summary>
    /// The format characters that writing needs: the joiners, which shape the letters of Persian, of the scripts of India and
    /// of joined emoji; the signs that stand over the digits after them in Arabic, Syriac and Kaithi; the Mongolian vowel
    /// separator; and the controls that arrange Egyptian hieroglyphs and join shorthand letters. Each reorders nothing and
    /// shows or shapes what it stands in. The rest are shown as ?: the bidirectional marks, embeddings, overrides and
    /// isolates, the invisible spaces, joiners and operators (U+00AD, U+200B, U+2060 to U+2064, U+FEFF), the old shaping
    /// and digit controls, interlinear annotation, the musical format marks, the tags, and any that Unicode adds later.
    /// </summary>
    private static readonly (int First, int Last)[] ScriptFormats =
    [
        (0x0600, 0x0605), (0x06DD, 0x06DD), (0x070F, 0x070F), (0x0890, 0x0891), (0x08E2, 0x08E2), (0x180E, 0x180E),
        (0x200C, 0x200D), (0x110BD, 0x110BD), (0x110CD, 0x110CD), (0x13430, 0x1343F), (0x1BCA0, 0x1BCA3),
    ];

    /// <summary>No sentence that <see cref="Recovered"/> makes is longer: the longest file name and path, and a day in another year.</summary>
    public const int LongestRecovery = 300;

    private string FolderPath => PathOf(folder);

    /// <summary>
    /// What the player has back after a damaged save, first, and then what is lost, by the game's words for them, and where the
    /// damaged file is kept. Something is said to be lost only where the player knows it.
    /// </summary>
    public string Recovered(string keptAs, Salvage salvage)
    {
        var (restored, lost, isPartUnread) = (Listed(salvage.Restored), Listed(salvage.Lost), salvage.IsPartUnread);
        var made = Made(salvage.BackupMade);
        var losing = lost.Length > 0 ? $" Lost: your {lost}." : "";
        var unread = isPartUnread ? " Not all of it could be read." : "";
        string Restoring(string from) => $"Restored from {from}{made}{(restored.Length > 0 ? $": your {restored}" : "")}.";

        var told = salvage switch
        {
            { IsSaveMissing: true, FromBackup: false } => "Your save was missing and its backup could not be read: play starts afresh.",
            { IsSaveMissing: true } => $"{Restoring("the damaged backup of a missing save")}{losing}{unread}",
            { FromSave: false, FromBackup: false } => "Neither your save nor an older one could be read: play starts afresh.",
            { FromSave: false } => $"{Restoring(salvage.IsBackupSound ? "the last good save" : "an older save")}{losing}{unread}",
            _ when restored.Length > 0 =>
                $"{Restoring(salvage.IsBackupSound ? "the last good save" : "an older save")}{losing} "
                + $"{(salvage.IsSavePartUnnamed ? "What else could be read" : "The rest")} is as you left it.",
            _ => $"{(salvage.IsSavePartUnnamed ? "What could be read of your save" : "All that you have")} is as you left it"
                + (lost.Length > 0 ? $", but for what is lost: your {lost}." : "."),
        };
        return $"{told} The damaged file is kept as {Where(keptAs)}.";
    }

    /// <summary>As "coins, level and skins".</summary>
    private static string Listed(IReadOnlyList<string> words) =>
        words.Count > 1 ? $"{string.Join(", ", words.Take(words.Count - 1))} and {words[^1]}" : string.Join("", words);

    /// <summary>
    /// When a file was written, by the player's clock, with its day where that was not today. Of another year the day alone
    /// is told, whose hour no longer helps the player.
    /// </summary>
    private static string Made(DateTime? time) => time switch
    {
        null => "",
        { } at when at.Date == DateTime.Today => Invariant($", made at {at:HH:mm}"),
        { } at when at.Year == DateTime.Today.Year => Invariant($", made on {at:d MMMM} at {at:HH:mm}"),
        { } at => Invariant($", made on {at:d MMMM yyyy}"),
    };

    /// <summary>Why nothing is written for the rest of the run: the damaged file would be lost under the save.</summary>
    public string CannotSetAside(string file, Exception cause) =>
        $"{NameOf(file)} in the folder {FolderPath} is damaged and cannot be set aside ({WordsOf(cause)}), so nothing is saved over it. " +
        (IsRefusal(cause) ? EACCES : IsSystemError(cause) ? cause.HResult : 0) switch
        {
            EACCES => $"Allow the game to write in that folder, {ChooseAnother}",
            ENOSPC => "Make room on the disk, and start the game again.",
            EDQUOT => "Make room in your share of the disk, and start the game again.",
            EROFS => "Start the game again once that disk can be written.",
            _ => "Start the game again once the disk takes writes.",
        };

    /// <summary>Why the game's own values are not written: the save could not be read back.</summary>
    public string TooLong(string file) =>
        $"{NameOf(file)} in the folder {FolderPath} would grow longer than the game can read back, so nothing more is saved over it.";

    /// <summary>Why the game does not start: the save is there, but the disk would not give it up.</summary>
    /// <param name="cause">In the system's words.</param>
    /// <param name="isRefused">The game may not read it, which no wait mends.</param>
    public static string Unreadable(string save, string cause, bool isRefused) =>
        $"The save {PathOf(save)} could not be read: {cause.TrimEnd('.')}. Nothing has been changed; "
        + (isRefused ? "allow the game to read it" : "try again once the disk reads") + $", {ChooseAnother}";

    public string NotWhole(string file) => $"{NameOf(file)} is not a whole save.";

    public string Unusable(string file) => $"{NameOf(file)} holds values that the game cannot use, or lacks what every save holds.";

    public static string KeptAside(string damage, string keptAs) => $"{damage} It has been kept as {Where(keptAs)}.";

    public static string ForeignLeftOut(string keptAs) =>
        $"The save would grow longer than the game can read back, so values that it does not use are left out. They are kept in {Where(keptAs)}.";

    /// <summary>A file by its name and its folder's path, so that neither is cut short for the other.</summary>
    private static string Where(string file) => $"{NameOf(file)} in {PathOf(Path.GetDirectoryName(file)!)}";

    public string CannotSave(string cause) => $"Progress cannot be saved in {FolderPath}: {cause}";

    public static string TakenOver(string folder) => $"Another game took over the folder {PathOf(folder)}, so this one saves nothing more.";

    public static string CannotLock(string folder, string? cause) => $"The folder {PathOf(folder)} cannot be locked: {cause?.TrimEnd('.')}.";

    public static string KeepsChanging(string lockFile) => $"{NameOf(lockFile)} keeps changing";

    public static string OnlyOwnerRemoves(string lockFile) => $"{NameOf(lockFile)} is another user's, and only they may remove it";

    public static string CannotMoveAside(string lockFile, int error) => $"{NameOf(lockFile)} cannot be moved aside: {SystemWords(error)}";

    public static string FolderNotEmpty(string lockFile) => $"{NameOf(lockFile)} is a folder that is not empty";

    public static string Deleted(string folder) => $"The folder {PathOf(folder)} has been deleted.";

    /// <param name="named">The path up to the name that is not UTF-8.</param>
    public static string NotUtf8(string named) =>
        $"The name of the folder {PathOf(named)} holds bytes that are not UTF-8 (shown as ?), and the game can reach a folder only by "
            + $"a name in UTF-8. Rename that folder, {ChooseAnother}";

    public static string InUse(string folder) =>
        $"The game is already running with the data folder {PathOf(folder)}. Close it first, or choose another with --data-dir.";

    /// <param name="folder">The folder as the lock file names it.</param>
    /// <param name="machine">As the lock file names it; empty when it does not.</param>
    public static string InUseElsewhere(string folder, string lockFile, string machine) =>
        $"{PathOf(lockFile)} says that the game is running with the data folder {PathOf(folder)} on "
            + (machine.Length > 0 ? $"the machine {Shown(machine)}" : "a machine that it does not name")
            + ". Once the game has ended there, remove that file; or choose another folder with --data-dir.";

    /// <param name="file">The file that the failed call was about, if it was about one.</param>
    /// <param name="isAtFolder">The call made or reached the folder itself, at the start.</param>
    public string Cause(Exception exception, string? file = null, bool isAtFolder = false) => exception switch
    {
        _ when MetNoFolder(exception) && FileInPlaceOfFolder() is { } found => NotAFolder(found),
        _ when OperatingSystem.IsWindows() => exception.Message,
        PathTooLongException or { HResult: ENAMETOOLONG } when IsSystemError(exception) => BeyondReach(),
        _ when IsRefusal(exception) => NotAllowed(isAtFolder),
        { HResult: var error } when IsSystemError(exception) && error is > 0 and < 4096 => SystemCause(error, file, isAtFolder),
        _ => exception.Message,
    };

    private string SystemCause(int error, string? file, bool isAtFolder) => error switch
    {
        EROFS => $"The folder {FolderPath} is on a disk that cannot be written. Choose another folder with --data-dir.",
        ELOOP when LoopOnTheWay() is { } loop =>
            $"The way to the folder {FolderPath} goes round a loop of symbolic links at {PathOf(loop)}. Mend that link, {ChooseAnother}",
        EISDIR when file is not null =>
            $"A folder named {NameOf(file)} stands in the folder {FolderPath}, where the game writes a file. Remove it, and saving goes on.",
        ENOSPC => $"The disk that holds the folder {FolderPath} is full. Make room on it, and saving goes on.",
        EDQUOT => $"Your share of the disk that holds the folder {FolderPath} is used up. Make room in it, and saving goes on.",
        EMLINK when isAtFolder =>
            $"The folder {ParentPath} holds too many folders for {FolderPath} to be made in it. Remove some, {ChooseAnother}",
        EIO => $"The disk that holds the folder {FolderPath} failed ({SystemWords(error)}). Check the disk, {ChooseAnother}",
        _ when file is not null => $"{NameOf(file)} in the folder {FolderPath} could not be written: {SystemWords(error)}.",
        _ when isAtFolder => $"The folder {FolderPath} could not be made: {SystemWords(error)}.",
        _ => $"{SystemWords(error)}.",
    };

    /// <summary>The call was not allowed, which no wait mends.</summary>
    public static bool IsRefusal(Exception exception) =>
        exception is UnauthorizedAccessException || (IsSystemError(exception) && exception.HResult is EACCES or EPERM);

    private static string SystemWords(int error) => Marshal.GetPInvokeErrorMessage(error);

    private static string WordsOf(Exception exception) => IsSystemError(exception) && exception.HResult is > 0 and < 4096
        ? SystemWords(exception.HResult)
        : exception.Message.TrimEnd('.');

    /// <summary>The last name of the path, cut short where it would fill the card.</summary>
    private static string NameOf(string path) => Path.GetFileName(Path.TrimEndingDirectorySeparator(path)) is var name
        && name.Length > LongestName ? $"{name[..(LongestName - 1)]}…" : name;

    private string ParentPath => PathOf(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))) ?? "/");

    /// <summary>
    /// A path as the player can find it again: from the home folder as ~, and cut at its start where it would fill the card,
    /// at a folder's boundary where one is near.
    /// </summary>
    public static string PathOf(string path)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var home = Path.TrimEndingDirectorySeparator(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        if (home.Length > 1 && (full == home || full.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            full = "~" + full[home.Length..];

        full = Shown(full);
        if (full.Length <= LongestPath)
            return full;

        var tail = full[TailStart(full)..];
        return tail.IndexOf(Path.DirectorySeparatorChar) is var cut and >= 0 and < LongestPath / 2 ? $"…{tail[cut..]}" : $"…{tail}";
    }

    /// <summary>
    /// Where the end of a long path that fits beside the … begins: never inside a letter that the player sees as one, such as
    /// a letter and its accent or a flag. A single one longer than all the room, as a letter under a pile of marks is, is cut
    /// between the characters that make it, never inside one.
    /// </summary>
    private static int TailStart(string text)
    {
        var least = text.Length - (LongestPath - 1);
        foreach (var start in StringInfo.ParseCombiningCharacters(text))
        {
            if (start >= least)
                return start;
        }

        return char.IsLowSurrogate(text[least]) ? least + 1 : least;
    }

    /// <summary>
    /// Text that anyone who can write in the folder may have made, as a name read from a file: no control character, line or
    /// paragraph break, or format character that turns the words around or hides some of them reaches the terminal or the
    /// card. The format characters that a name's own script needs stay, so that the folder can be found by what is shown.
    /// </summary>
    public static string Shown(string text)
    {
        var shown = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var isWhole = Rune.DecodeFromUtf16(rest, out var letter, out var length) == OperationStatus.Done;
            if (isWhole && !IsHidden(letter))
                shown.Append(rest[..length]);
            else
                shown.Append('?');
            rest = rest[length..];
        }

        return shown.ToString();

        static bool IsHidden(Rune letter) => Rune.GetUnicodeCategory(letter) switch
        {
            UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => true,
            UnicodeCategory.Format => !Array.Exists(ScriptFormats, range => letter.Value >= range.First && letter.Value <= range.Last),
            _ => false,
        };
    }

    /// <summary>
    /// Why a second game is kept out by the lock file of a game that runs with another folder: this one may be a copy of
    /// that one, made while it ran, or a second view of it, as two mounts of one disk are, which the game cannot tell apart.
    /// </summary>
    /// <param name="heldFolder">The path that the lock file names, if it names one; older games wrote none.</param>
    public static string HeldThroughAnotherFolder(string lockFile, string? heldFolder, int process) =>
        $"{PathOf(lockFile)} says that the game is running as process {process} with "
        + (heldFolder is not null ? $"the data folder {PathOf(heldFolder)}" : "another data folder")
        + $". If this folder is a copy of that one, remove the copied {NameOf(lockFile)}; or close that game, {ChooseAnother}";

    /// <summary>
    /// Why a second game is kept out by the lock file of a game whose process numbers are not this one's, which this one
    /// cannot look up: either game may be the one in a container or sandbox, so the words hold from both sides.
    /// </summary>
    /// <param name="folder">The folder as the lock file names it.</param>
    public static string HeldInAnotherPidNamespace(string lockFile, string folder, int process) =>
        $"{PathOf(lockFile)} says that the game is running with the data folder {PathOf(folder)} as process {process}, "
        + "numbered apart from this game's processes, as a container or sandbox numbers its own apart from the rest of the "
        + $"machine, so this game cannot look it up. Once that game has ended, remove that file; {ChooseAnother}";

    /// <summary>
    /// Why a second game is kept out by the lock file of a game that cannot be judged: the system kept from it, or from this
    /// one, what would tell that it has ended.
    /// </summary>
    /// <param name="folder">The folder as the lock file names it.</param>
    public static string HeldUnjudged(string lockFile, string folder, int process) =>
        $"{PathOf(lockFile)} says that the game is running with the data folder {PathOf(folder)} as process {process}, and "
        + $"the system does not let this game tell whether that game has ended. Once it has, remove that file; {ChooseAnother}";

    /// <summary>
    /// Why the folder cannot be reached by its name: the system takes no path of more than 4,096 bytes, however short each
    /// name in it; below that, a name on the way is longer than its disk takes.
    /// </summary>
    private string BeyondReach() =>
        Encoding.UTF8.GetByteCount(Path.GetFullPath(folder)) + LongestFileName < LongestSystemPath
            ? $"A name on the way to the folder {FolderPath} is longer than the disk allows. Choose another folder with --data-dir."
            : $"The path of the folder {FolderPath} is longer than the system allows. Choose another folder with --data-dir.";

    /// <summary>An exception that carries nothing but the system's error number.</summary>
    private static bool IsSystemError(Exception exception) =>
        exception is UnauthorizedAccessException or PathTooLongException || exception.GetType() == typeof(IOException);

    /// <summary>What a call gives when a name on the way to the folder, or the folder's own, is not a folder.</summary>
    private static bool MetNoFolder(Exception exception) =>
        exception is DirectoryNotFoundException || (IsSystemError(exception) && exception.HResult is ENOENT or EEXIST or ENOTDIR);

    private string NotAllowed(bool isAtFolder)
    {
        if (!isAtFolder)
            return $"The game may not write in the folder {FolderPath}. Allow it, {ChooseAnother}";

        return ClosedOnTheWay() is { } closed
            ? $"The game may not enter the folder {PathOf(closed)}, which holds {FolderPath}. Allow it, {ChooseAnother}"
            : $"The game may not make the folder {FolderPath}. Allow it, {ChooseAnother}";
    }

    private static string NotAFolder(string path) => new FileInfo(path).LinkTarget is { } target
        ? $"{PathOf(path)} is a symbolic link to {PathOf(Path.Combine(Path.GetDirectoryName(path)!, target))}, which is not there. Make that folder, {ChooseAnother}"
        : $"{PathOf(path)} is a file, not a folder. Move it away, {ChooseAnother}";

    /// <summary>A file, or a link that leads nowhere, that stands where the folder, or one that holds it, should be.</summary>
    private string? FileInPlaceOfFolder()
    {
        for (var path = Path.GetFullPath(folder); path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }

        return null;
    }

    /// <summary>The folder on the way to the data folder that may not be entered: the one whose names cannot be looked at.</summary>
    private string? ClosedOnTheWay()
    {
        for (var path = Path.GetFullPath(folder); Path.GetDirectoryName(path) is { } parent; path = parent)
        {
            try
            {
                File.GetAttributes(path);
                return null;
            }
            catch (UnauthorizedAccessException)
            {
                return parent;
            }
            catch (IOException)
            {
            }
        }

        return null;
    }

    /// <summary>The first link on the way to the folder that leads round to itself.</summary>
    private string? LoopOnTheWay()
    {
        var path = Path.GetPathRoot(Path.GetFullPath(folder))!;
        foreach (var name in Path.GetFullPath(folder)[path.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            path = Path.Combine(path, name);
            try
            {
                if (new FileInfo(path).LinkTarget is null)
                    continue;
                new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true);
            }
            catch (IOException)
            {
                // The only fault that following a link that stands can meet, short of being refused.
                return path;
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        }

        return null;
    }
}
