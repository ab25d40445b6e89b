/*
 * Pairs a path with a flag that SyncFilePaths can switch off.
 */
namespace Ringleader;

public sealed class FilePath(string i_Path = "", bool i_IsEnabled = true)
{
    public string Path = i_Path;
    public bool IsEnabled = i_IsEnabled;
}
