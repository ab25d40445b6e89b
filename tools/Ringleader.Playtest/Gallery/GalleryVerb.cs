/*
 * Runs the gallery's pages, all in name order or just those asked for, and makes a contact sheet
 * for each. Pages are found by reflection, so a new class that implements the interface joins
 * without being listed here. Each page gets its own Studio, which collects the pictures that the
 * sheet and the final count are made from.
 */
using System.CommandLine;

namespace Ringleader.Playtest;

internal sealed class GalleryVerb : Verb
{
    /// <summary>
    /// DevToolsPage gets the key "devtools". Two classes that come to the same key would make
    /// ToDictionary throw. A page needs a public constructor without parameters, because Run
    /// creates it through Activator.
    /// </summary>
    private static readonly SortedDictionary<string, Type> Pages = new(typeof(IGalleryPage).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryPage)))
        .ToDictionary(type => type.Name.Replace("Page", "").ToLowerInvariant()));

    private readonly Argument<string> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string[]> _only =
        new("--only") { Description = "Take just these pages.", AllowMultipleArgumentsPerToken = true };

    private readonly SizeOption _size = new();

    public GalleryVerb() : base("gallery", "Pictures every screen, road object, skin, gun and theme, with a contact sheet for each page.")
    {
        Add(_folder);
        Add(_size);
        Add(_only.AcceptOnlyFromAmong([.. Pages.Keys]));
    }

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var folder = arguments.GetRequiredValue(_folder);
        var pictures = 0;
        foreach (var name in arguments.GetValue(_only) is { Length: > 0 } only ? only : [.. Pages.Keys])
        {
            var studio = new Studio(rig, Path.Combine(folder, name), arguments.GetValue(_size));
            ((IGalleryPage)Activator.CreateInstance(Pages[name])!).Take(studio);
            // The sheet is drawn after the game has ended, so the pictures in Taken have to
            // outlive it.
            rig.EndGame();
            ContactSheet.Save(studio.Taken, Path.Combine(folder, name));
            pictures += studio.Taken.Count;
        }

        return (new { Pictures = pictures, rig.Errors }, true);
    }
}
