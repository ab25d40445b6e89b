/*
 * Checks and deletes paths once DataPaths.Inside has resolved them, and refuses to delete one that
 * resolves to null. The batch deletion runs the single one for each path and counts the successes.
 */
namespace Ringleader;

/// <summary>Looks for and deletes files and folders below the data folder, and nowhere else.</summary>
public static class DirectoryUtils
{
    /// <summary>
    /// Zero is tested first, so an empty array gives NoFolderFound. Two found out of three give
    /// SomeFoldersFound.
    /// </summary>
    public static eDirectoriesSearchResult DirectoriesExist(string[] i_Paths)
    {
        var found = i_Paths.Count(path => Path.Exists(DataPaths.Inside(path)));
        if (found == 0)
            return eDirectoriesSearchResult.NoFolderFound;

        return found == i_Paths.Length ? eDirectoriesSearchResult.AllFoldersFound : eDirectoriesSearchResult.SomeFoldersFound;
    }

    /// <summary>
    /// File and access errors are noted and turned into false, so one failing path does not stop a
    /// batch.
    /// </summary>
    public static bool DeleteFileOrDirectoryRelativePath(string i_Path)
    {
        try
        {
            if (DataPaths.Inside(i_Path) is not { } path || !DataPaths.Delete(path))
                return false;

            World.Current.Errors.Note($"Deleted {path}");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            World.Current.Errors.Note($"Exception: {exception.Message}  Stack: {exception.StackTrace}");
            return false;
        }
    }

    /// <summary>
    /// One success is enough for true, even if other paths failed.
    /// </summary>
    public static bool DeleteFilesAndDirectoriesRelativePath(string[] i_Paths)
    {
        var deleted = i_Paths.Count(DeleteFileOrDirectoryRelativePath);
        if (deleted == 0)
            World.Current.Errors.Note("Nothing to delete!");

        return deleted > 0;
    }
}
