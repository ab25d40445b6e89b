using Ringleader.Content;
using VelmoraSDKSlim;

namespace Ringleader.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Console.Error, options =>
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or DataFolderInUseException or SaveUnreadableException or InvalidDataException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    });

    private static void Play(LaunchOptions options)
    {
        // Reading the levels takes about as long as opening the window. A fault in them comes up again when the game asks.
        _ = Task.Run(() => LevelFiles.All);
        using var preferences = new StoredPreferences(options.DataFolder, StorageManagerBase.k_SaveShape, Console.Error);
        using var window = new GameWindow(options.Size, waitsForDisplay: true);
        using var events = new WindowEvents(window);
        using var screen = new Screen(window);
        using var audio = AudioDevice.Open();
        var host = new DesktopHost(options, preferences, window, events) { Audio = audio };
        using var world = GameBoot.Start(host, Random.Shared.Next());
        new GameLoop(world, host, window, events, screen).Run();
    }
}
