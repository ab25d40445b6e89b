namespace Ringleader;

public static class FileExtensions
{
    /// <summary>Creates the folder part of a path.</summary>
    public static void CreateDirectoryIfNotExists(this string folder)
    {
        if (Path.GetDirectoryName(folder) is { Length: > 0 } directory)
            Directory.CreateDirectory(directory);
    }
}
