namespace Ringleader.Engine;

/// <summary>Another running program keeps its preferences in the folder.</summary>
public sealed class DataFolderInUseException : IOException
{
    public DataFolderInUseException(string folder)
        : base($"The game is already running with the data folder {folder}. Close it first, or choose another with --data-dir.")
    {
    }

    /// <summary>
    /// The lock file names a game on another machine, which this one can never tell to have ended: only a player who knows
    /// that it has can let the folder go.
    /// </summary>
    internal DataFolderInUseException(string folder, string lockFile, string machine)
        : base($"{lockFile} says that the game is running with the data folder {folder} on "
            + (machine.Length > 0 ? $"the machine {SaveWords.Shown(machine)}" : "a machine that it does not name")
            + ". Once the game has ended there, remove that file; or choose another folder with --data-dir.")
    {
    }

    private DataFolderInUseException(string words, Exception? cause)
        : base(words, cause)
    {
    }

    /// <param name="words">What <see cref="SaveWords"/> says of the game that holds the folder, and how to let it go.</param>
    internal static DataFolderInUseException Because(string words) => new(words, cause: null);
}
