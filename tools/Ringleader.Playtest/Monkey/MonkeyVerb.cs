/*
 * Boots one game on a fresh level 1 save in memory and lets the monkey loose on it for the given
 * minutes.
 */
using System.CommandLine;

namespace Ringleader.Playtest;

internal sealed class MonkeyVerb : Verb
{
    private readonly Option<float> _minutes = new("--minutes") { Description = "Minutes of game time.", HelpName = "M", Required = true };

    public MonkeyVerb() : base("monkey", "Taps, drags, restarts, pauses and resizes at random, on random levels.") => Add(_minutes);

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var game = rig.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1) });
        // The one seed starts both the game's chance and the monkey's own.
        var result = new MonkeyRun(game, new Chance(rig.Seed), Console.Error).Play(arguments.GetValue(_minutes));
        // Only getting stuck fails here; memory growth is reported without being judged, and
        // faults are counted by the base class.
        return (result, !result.Stuck);
    }
}
