namespace Ringleader.Desktop;

/// <summary>Decides what the game may ask the system to open: web and store addresses, and files in its own folders.</summary>
internal sealed class AddressPolicy(params string[] ownFolders)
{
    /// <summary>The address in its escaped, absolute form, or nothing if it is refused.</summary>
    public string? Approve(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return null;

        var isAllowed = uri.IsFile ? !uri.IsUnc && IsOwn(Path.GetFullPath(uri.LocalPath)) : uri.Scheme is "http" or "https" or "market";
        return isAllowed ? uri.AbsoluteUri : null;
    }

    private bool IsOwn(string path) => ownFolders
        .Select(folder => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar)
        .Any(folder => path.StartsWith(folder, StringComparison.Ordinal));
}
