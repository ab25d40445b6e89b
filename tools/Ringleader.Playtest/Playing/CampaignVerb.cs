/*
 * Boots a game on a new or stored save, has a campaign play it towards the wanted level and
 * reports how far it came.
 */
using System.CommandLine;
using VelmoraSDKSlim;

namespace Ringleader.Playtest;

internal sealed class CampaignVerb : Verb
{
    private readonly Option<int> _to = new("--to") { Description = "The level to reach.", HelpName = "N", Required = true };

    private readonly Option<string> _videos = new Option<string>("--videos")
    {
        Description = "Whether the player watches the videos on offer.",
        DefaultValueFactory = _ => "yes",
    }.AcceptOnlyFromAmong("yes", "no");

    private readonly Option<string> _dataFolder = new("--data-dir") { Description = "Keep the save in this folder.", HelpName = "DIR" };

    public CampaignVerb() : base("campaign", "Plays from a new save through every screen, spending coins as a player would.")
    {
        Add(_to);
        Add(_videos);
        Add(_dataFolder);
    }

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var folder = arguments.GetValue(_dataFolder);
        // Without a folder this is null, which using allows, and the save lives in memory alone.
        using var stored = folder is null ? null : new StoredPreferences(folder, StorageManagerBase.k_SaveShape, Console.Error);
        var game = rig.Boot(new HeadlessHost { Preferences = stored ?? new Preferences(), DataFolder = folder });
        var result = new Campaign(game, arguments.GetValue(_videos) == "yes", Console.Error).PlayTo(arguments.GetValue(_to));
        // The rig outlives this method but the stored save does not, so the game is ended here,
        // while its save is still open.
        rig.EndGame();
        // With a goal of 5, success means that level 5 is waiting, not that it was won.
        return (result, result.Reached >= arguments.GetValue(_to));
    }
}
