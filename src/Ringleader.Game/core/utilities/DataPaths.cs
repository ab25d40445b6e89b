namespace Ringleader;

/// <summary>Paths that are given relative to the data folder. They are appended as they are, so they begin with a separator.</summary>
internal static class DataPaths
{
    /// <summary>None if the path is not below the folder, or gets there through a link that could lead anywhere.</summary>
    public static string? Inside(string i_RelativePath)
    {
        if (World.Current.Host.DataFolder is not { } dataFolder)
            return null;

        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder + i_RelativePath));
        var parent = Directory.GetParent(path);
        while (parent is { LinkTarget: null } && parent.FullName != folder)
            parent = parent.Parent;

        return parent?.FullName == folder ? path : null;
    }

    /// <summary>Deletes a file, or a folder with all that is in it. False when there was neither.</summary>
    public static bool Delete(string i_FullPath)
    {
        if (File.Exists(i_FullPath))
            File.Delete(i_FullPath);
        else if (Directory.Exists(i_FullPath))
            Directory.Delete(i_FullPath, recursive: true);
        else
            return false;

        return true;
    }
}
