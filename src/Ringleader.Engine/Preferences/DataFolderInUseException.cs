namespace Ringleader.Engine;

/// <summary>Another running program keeps its preferences in the folder.</summary>
public sealed class DataFolderInUseException : IOException
{
    public DataFolderInUseException(string folder)
        : base(SaveWords.InUse(folder))
    {
    }

    /// <summary>
    /// The lock file names a game on another machine, which this one can never tell to have ended: only a player who knows
    /// that it has can let the folder go.
    /// </summary>
    internal DataFolderInUseException(string folder, string lockFile, string machine)
        : base(SaveWords.InUseElsewhere(folder, lockFile, machine))
    {
    }
}
