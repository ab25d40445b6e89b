namespace Ringleader.Desktop;

/// <summary>What the command line asks for. With no size, the window is fitted to the desktop.</summary>
internal sealed record LaunchOptions(string DataFolder, WindowSize? Size, bool IsDevelopment)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ringleader");
}
