using System.Text.RegularExpressions;

namespace Ringleader.Desktop;

/// <summary>Decides what the game may ask the system to open: web and store addresses, and files in its own folders.</summary>
internal sealed partial class AddressPolicy(params string[] ownFolders)
{
    private const string WebStorePage = "https://play.google.com/store/apps/details?id=";

    /// <summary>
    /// The address in its escaped, absolute form, or nothing if it is refused. A desktop has no store app, so a store address
    /// becomes the store's web page for the same game.
    /// </summary>
    public string? Approve(string address)
    {
        if (address.StartsWith("market:", StringComparison.OrdinalIgnoreCase))
            return StorePage().Match(address) is { Success: true } page ? WebStorePage + page.Groups[1].Value : null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return null;

        var isAllowed = uri.IsFile ? !uri.IsUnc && IsOwn(Path.GetFullPath(uri.LocalPath)) : uri.Scheme is "http" or "https";
        return isAllowed ? uri.AbsoluteUri : null;
    }

    /// <summary>Has the system open the address, in the form that <see cref="Approve" /> gives it.</summary>
    /// <returns>Why nothing opened, naming the address that was tried; null when it opened.</returns>
    public string? Open(string address, Func<string, bool> open) =>
        Approve(address) is not { } approved ? $"The game opens only web pages and its own files, not \"{address}\"."
        : open(approved) ? null
        : $"Could not open \"{approved}\".";

    /// <summary>A game's page and nothing else: its id is dotted names of letters, digits and underscores, as a store allows.</summary>
    [GeneratedRegex(@"^market://details\?id=([A-Za-z][A-Za-z0-9_]*(?:\.[A-Za-z][A-Za-z0-9_]*)+)\z")]
    private static partial Regex StorePage();

    private bool IsOwn(string path) => ownFolders
        .Select(folder => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar)
        .Any(folder => path.StartsWith(folder, StringComparison.Ordinal));
}
