namespace Ringleader.Engine;

/// <summary>The machine that a world runs on. The host steps the world, and pulls pictures and sound from its systems.</summary>
public interface IHost
{
    DisplayInfo Display { get; }

    Preferences Preferences { get; }

    /// <summary>Where the game may keep files; none when nothing is to be kept.</summary>
    string? DataFolder { get; }

    /// <summary>The user's language and region, such as "en-US".</summary>
    string Locale { get; }

    bool IsDevelopment { get; }

    bool IsOnline { get; }

    /// <summary>Pictures shown so far. A slow host runs several frames for one.</summary>
    long PictureCount { get; }

    /// <summary>None on a machine without sound.</summary>
    IAudioOutput? Audio { get; }

    TextWriter ErrorOutput { get; }

    bool TryTakeEvent(out HostEvent hostEvent);

    /// <summary>Hands a web or store address, or one of the game's own files, to the system.</summary>
    void OpenAddress(string address);

    void PlayHaptic(HapticPreset preset);
}
