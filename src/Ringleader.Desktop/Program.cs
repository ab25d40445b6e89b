using Ringleader.Content;
using VelmoraSDKSlim;

namespace Ringleader.Desktop;

internal static class Program
{
    /// <summary>Standard error, which may refuse what is written to it: nothing that the game does waits on a report.</summary>
    private static readonly TextWriter Errors = ReportWriter.ForStandardError();

    private static int Main(string[] arguments)
    {
        // Whatever else in the process writes to the console writes through the same writers.
        var output = ReportWriter.ForStandardOutput();
        Console.SetOut(output);
        Console.SetError(Errors);
        return CommandLine.Run(SystemText.Arguments(arguments), output, Errors, Start);
    }

    private static int Start(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or DataFolderInUseException
            or DataFolderNameException or SaveUnreadableException or InvalidDataException)
        {
            Errors.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Reading the levels takes about as long as opening the window. A fault in them comes up again when the game asks.
        _ = Task.Run(() => LevelFiles.All);
        using var preferences = new StoredPreferences(options.DataFolder, StorageManagerBase.k_SaveShape, Errors);
        using var window = new GameWindow(options.Size, waitsForDisplay: true);
        using var events = new WindowEvents(window);
        using var screen = new Screen(window);
        using var audio = AudioDevice.Open();
        var host = new DesktopHost(options, preferences, window, events, Errors) { Audio = audio };
        using var world = GameBoot.Start(host, Random.Shared.Next());
        new GameLoop(world, host, window, events, screen).Run();
    }
}
