namespace Ringleader;

/// <summary>Names an editor's versions page. Its data is a <see cref="VersionsList"/>.</summary>
public sealed class Versions;
