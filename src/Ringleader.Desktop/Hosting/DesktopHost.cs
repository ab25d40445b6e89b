using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Ringleader.Desktop;

/// <summary>The desktop, standing in for a phone.</summary>
internal sealed class DesktopHost(LaunchOptions options, Preferences preferences, GameWindow window, WindowEvents events) : IHost
{
    private readonly AddressPolicy _addresses = new(options.DataFolder, AppContext.BaseDirectory);

    public DisplayInfo Display => DisplayInfo.PhoneSized(window.PictureArea.Width, window.PictureArea.Height);

    public Preferences Preferences => preferences;

    public string DataFolder => options.DataFolder;

    public string Locale { get; } = PreferredLocale();

    public bool IsDevelopment => options.IsDevelopment;

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public long PictureCount { get; set; }

    public TextWriter ErrorOutput => Console.Error;

    public bool TryTakeEvent(out HostEvent hostEvent) => events.TryTake(out hostEvent);

    public void OpenAddress(string address)
    {
        if (_addresses.Approve(address) is not { } approved || !SDL_OpenURL(approved))
            ErrorOutput.WriteLine($"Could not open \"{address}\".");
    }

    public void PlayHaptic(HapticPreset preset)
    {
        // A desktop has nothing that vibrates.
    }

    private static unsafe string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en-US";

        var (language, country) = (PtrToStringUTF8(locales[0].language)!, PtrToStringUTF8(locales[0].country));
        return country is null ? language : $"{language}-{country}";
    }
}
