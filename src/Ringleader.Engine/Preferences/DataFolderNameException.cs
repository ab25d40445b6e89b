namespace Ringleader.Engine;

/// <summary>The data folder is named in a way that the game cannot reach it by: the words say which name, and what to do.</summary>
public sealed class DataFolderNameException(string words) : IOException(words);
