/*
 * Wraps the entries that VersionsData reads from JSON and writes back.
 */
namespace Ringleader;

public sealed class VersionsList
{
    public List<VersionInfo> Versions = [];
}
