namespace Ringleader;

/// <summary>Marks an object for an editor's tool that swaps components.</summary>
public sealed class ScriptReplacer : Component;
