/*
 * Gives every verb the same options and the same way to run, report and fail. Parsing leads to
 * Execute, which builds a rig from the options, hands it to the derived verb's Run and serializes
 * what comes back. The rig is disposed on every way out, which ends a game still running and
 * closes the window if one was opened.
 */
using System.CommandLine;
using System.Text.Json;

namespace Ringleader.Playtest;

/// <summary>One thing that the tool does. It shows progress on standard error and prints one JSON object as its last line.</summary>
internal abstract class Verb : Command
{
    private readonly Option<int> _seed = new("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _window = new("--window") { Description = "Play in the real window." };
    private readonly Option<string> _shots = new("--shots") { Description = "Save pictures on the way in this folder.", HelpName = "DIR" };

    private readonly Option<float[]> _film = new("--film")
    {
        Description = "With --shots, also save a picture of every frame between each pair of these seconds of game time.",
        HelpName = "FROM TO",
        Arity = ArgumentArity.OneOrMore,
        AllowMultipleArgumentsPerToken = true,
    };

    protected Verb(string name, string description) : base(name, description)
    {
        Add(_seed);
        Add(_window);
        Add(_shots);
        Add(_film);
        _film.Validators.Add(result =>
        {
            // Three seconds would leave a first without a last; the error keeps Execute from
            // running, so its pairing can rely on an even count.
            if (result.GetValueOrDefault<float[]>() is { Length: var count } && count % 2 != 0)
                result.AddError("--film takes its seconds in pairs, each a first and a last.");
        });
        SetAction(Execute);
    }

    /// <summary>The result's properties become the last line. A fault in any game fails the run whatever this returns.</summary>
    protected abstract (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments);

    private int Execute(ParseResult arguments)
    {
        try
        {
            // The values 1 2 5 6 become the stretches (1, 2) and (5, 6); without the option the
            // list is empty and nothing is filmed.
            var film = (arguments.GetValue(_film) ?? []).Chunk(2).Select(pair => (pair[0], pair[1])).ToList();
            using var rig = new Rig(arguments.GetValue(_seed), arguments.GetValue(_window), arguments.GetValue(_shots), film);
            var (result, succeeded) = Run(rig, arguments);
            Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
            // Errors also counts the games that Run has already ended, so a verb may end its game
            // early without hiding faults.
            return succeeded && rig.Errors == 0 ? 0 : 1;
        }
        catch (Exception exception)
            when (exception is StartupException or IOException or InvalidDataException or OperationCanceledException)
        {
            // These exceptions, among them the one thrown when the window is closed, end the run
            // with a message and no JSON line; others pass through.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
