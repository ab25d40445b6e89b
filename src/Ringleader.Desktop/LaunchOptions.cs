namespace Ringleader.Desktop;

/// <summary>What the command line asks for. With no size, the window is fitted to the desktop.</summary>
internal sealed record LaunchOptions(string DataFolder, WindowSize? Size, bool IsDevelopment)
{
    public static string DefaultDataFolder => Path.Combine(UserDataFolder(SystemText.Variable), "ringleader");

    /// <summary>
    /// The user's own folder for data: on Linux by the rule that .NET follows there, but from the environment's own bytes, so
    /// that a name that is not UTF-8 reaches the save as it is.
    /// </summary>
    internal static string UserDataFolder(Func<string, string?> variable)
    {
        if (OperatingSystem.IsLinux())
        {
            // A relative one is to be ignored.
            if (variable("XDG_DATA_HOME") is ['/', ..] data)
                return data;
            if (variable("HOME") is { Length: > 0 } home)
                return Path.Combine(home, ".local", "share");
        }

        return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    }
}
