/*
 * Boots a game from a save set at the chosen level, hands it to LevelAttempt and reports how the
 * attempt ended. Run builds the host from the parsed options before the boot, since the rig takes
 * save and display from it. Progress goes to standard error, apart from the returned result.
 */
using System.CommandLine;

namespace Ringleader.Playtest;

internal sealed class LevelVerb : Verb
{
    private readonly Argument<int> _level = new("N") { Description = "The level's number, from 1." };

    private readonly Option<string> _player = new Option<string>("--player")
    {
        Description = "A good player looks ahead and steers; an idle one taps once and never does.",
        DefaultValueFactory = _ => "good",
    }.AcceptOnlyFromAmong("good", "idle");

    private readonly SizeOption _size = new();

    private readonly Option<bool> _screens = new("--screens")
    {
        Description = "Then answer the screens that follow, watching no video, until the welcome screen waits again.",
    };

    public LevelVerb() : base("level", "Plays one level from a save without upgrades, until it is won or first lost.")
    {
        Add(_level);
        Add(_player);
        Add(_size);
        Add(_screens);
    }

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var host = new HeadlessHost { Preferences = Saves.AtLevel(arguments.GetValue(_level)) };
        // Without a size the pattern fails on null, and the host keeps its own display.
        if (arguments.GetValue(_size) is var (width, height))
            host.Display = DisplayInfo.PhoneSized(width, height);

        var game = rig.Boot(host);
        game.Step();
        Console.Error.WriteLine($"Level {StorageManager.Instance.CurrentLevel}: {game.Level.LevelData.LevelName}");
        // The option accepts two values, so anything but "good" is "idle", which plays with no
        // IPlayer.
        var result = LevelAttempt.Play(game, steers: arguments.GetValue(_player) == "good");
        game.Shoot(result.Outcome);
        Console.Error.WriteLine($"{result.Outcome} at {game.Distance:0} along the collecting road, {game.Seconds:0.0} s after the boot");
        if (arguments.GetValue(_screens) && !new Campaign(game, watchesVideos: false, Console.Error).AnswerScreens())
            return (result, false);
        // A lost level still succeeds; only one still in play when LevelAttempt's 180 seconds of
        // frames run out fails here.
        return (result, result.Outcome != LevelResult.Stuck);
    }
}
