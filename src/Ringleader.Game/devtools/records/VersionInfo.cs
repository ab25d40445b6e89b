/*
 * Pairs a name with a version; VersionsData matches on the name and overwrites the version.
 */
namespace Ringleader;

public sealed class VersionInfo
{
    public string Name = "";
    public string Version = "";
}
