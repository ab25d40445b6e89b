/*
 * Tells whether none, some or all of the paths given to DirectoryUtils exist.
 */
namespace Ringleader;

public enum eDirectoriesSearchResult
{
    NoFolderFound,
    SomeFoldersFound,
    AllFoldersFound,
}
