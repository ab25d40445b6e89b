namespace Ringleader;

/// <summary>Marks an object for an editor's desktop build tool.</summary>
public sealed class PcBuild : Component;
