/*
 * Answers what the game asks of its host by passing the questions on to the launch options, the
 * window, the event queue and the system. Opening an address goes through AddressPolicy first, and
 * a refusal or failure ends up as a line in the error output rather than an exception.
 */
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Ringleader.Desktop;

/// <summary>The desktop, standing in for a phone.</summary>
internal sealed class DesktopHost(LaunchOptions options, Preferences preferences, GameWindow window, WindowEvents events, TextWriter errors)
    : IHost
{
    private const int NetworkCheckMilliseconds = 30_000;

    /// <summary>
    /// Files may be opened from these two folders and what lies below them.
    /// </summary>
    private readonly AddressPolicy _addresses = new(options.DataFolder, AppContext.BaseDirectory);
    private long _nextNetworkCheck;

    public DisplayInfo Display => DisplayInfo.PhoneSized(window.PictureArea.Width, window.PictureArea.Height);

    public Preferences Preferences => preferences;

    public string DataFolder => options.DataFolder;

    public string Locale { get; } = PreferredLocale();

    public bool IsDevelopment => options.IsDevelopment;

    /// <summary>The game asks every frame, and asking the system is slow, so an answer is kept for a while.</summary>
    public bool IsOnline
    {
        get
        {
            // The deadline starts at 0, so the first read asks the system. A change in the network
            // can then go unseen for up to 30 seconds.
            if (Environment.TickCount64 >= _nextNetworkCheck)
                (field, _nextNetworkCheck) = (NetworkInterface.GetIsNetworkAvailable(), Environment.TickCount64 + NetworkCheckMilliseconds);

            return field;
        }
    }

    public long PictureCount { get; set; }

    public IAudioOutput? Audio { get; init; }

    public TextWriter ErrorOutput => errors;

    public bool TryTakeEvent(out HostEvent hostEvent) => events.TryTake(out hostEvent);

    public void OpenAddress(string address)
    {
        if (_addresses.Open(address, approved => SDL_OpenURL(approved)) is { } failure)
            ErrorOutput.WriteLine(failure);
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

        // Both strings are copied out before the list is released. "en" with "GB" gives "en-GB",
        // and "en" without a country stays "en".
        var (language, country) = (PtrToStringUTF8(locales[0].language)!, PtrToStringUTF8(locales[0].country));
        return country is null ? language : $"{language}-{country}";
    }
}
