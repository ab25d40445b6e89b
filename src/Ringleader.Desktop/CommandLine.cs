/*
 * Turns the program's arguments into LaunchOptions and an exit code. Arguments that parse are
 * handed to the library, which either answers for itself or runs the action that calls play;
 * otherwise the first mistake is reported and BadArguments returned.
 */
using System.CommandLine;

namespace Ringleader.Desktop;

internal static class CommandLine
{
    public const int BadArguments = 2;

    /// <summary>Answers --help, --version and mistakes itself; otherwise returns what <paramref name="play"/> does.</summary>
    /// <param name="output">Takes the help and the version.</param>
    public static int Run(string[] arguments, TextWriter output, TextWriter errors, Func<LaunchOptions, int> play)
    {
        var dev = new Option<bool>("--dev") { Description = "Make this a development run, with the debug panels and keys." };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Keep the save in this folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
        };
        dataFolder.Validators.Add(result =>
        {
            // Catches an explicit empty value, as in --data-dir "".
            if (result.Tokens is [{ Value: "" }])
                result.AddError("The data folder needs a name");
        });
        var size = new SizeOption();

        var command = new RootCommand("Ringleader: run, stack rings, and lead your gang to the boss.") { dev, dataFolder, size };
        command.SetAction(given => play(
            new LaunchOptions(SystemText.FullPath(given.GetRequiredValue(dataFolder)), given.GetValue(size), given.GetValue(dev))));
        // Without a replacer, an argument that starts with @ is taken as it stands and not read as
        // a file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the default handler off, an exception from play reaches the caller of Run.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = output, Error = errors });

        // The full stop is trimmed because the sentence goes on after a semicolon.
        errors.WriteLine($"{parsed.Errors[0].Message.TrimEnd('.')}; run ringleader --help to see the options.");
        return BadArguments;
    }
}
