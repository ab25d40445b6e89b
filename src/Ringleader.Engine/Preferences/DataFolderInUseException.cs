using System.Text;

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
            + (machine.Length > 0 ? $"the machine {Shown(machine)}" : "a machine that it does not name")
            + ". Once the game has ended there, remove that file; or choose another folder with --data-dir.")
    {
    }

    /// <summary>The name as it was read from the file, which anyone who can write there may have made: no control character reaches the terminal.</summary>
    private static string Shown(string machine)
    {
        var shown = new StringBuilder(machine.Length);
        foreach (var letter in machine)
            shown.Append(char.IsControl(letter) ? '?' : letter);
        return shown.ToString();
    }
}
