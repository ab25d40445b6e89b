namespace Ringleader;

/// <summary>Names an editor's tool that sizes its game view. The game holds none of it.</summary>
public sealed class GameViewEditorRes;
