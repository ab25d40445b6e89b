namespace Ringleader.Engine;

/// <summary>Another running program keeps its preferences in the folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"The game is already running with the data folder {folder}. Close it first, or choose another with --data-dir.");
