namespace Ringleader.Engine;

/// <summary>Another running program keeps its preferences in the folder, or may: the words say which, and how to let it go.</summary>
/// <param name="words">What <see cref="SaveWords"/> says of the game that holds the folder.</param>
public sealed class DataFolderInUseException(string words) : IOException(words);
