namespace Ringleader.Engine;

/// <summary>A host without a window: its owner steps the world, posts the events and reads what the game asked of the machine.</summary>
public sealed class HeadlessHost : IHost
{
    private readonly Queue<HostEvent> _events = [];

    public DisplayInfo Display { get; set; } = DisplayInfo.PhoneSized(540, 960);

    public Preferences Preferences { get; init; } = new();

    public string? DataFolder { get; init; }

    public string Locale { get; init; } = "en-US";

    public bool IsDevelopment { get; init; }

    public bool IsOnline { get; set; } = true;

    /// <summary>How many frames pass for one picture, to stand in for a slow machine.</summary>
    public int FramesPerPicture { get; init; } = 1;

    public long PictureCount => Time.Frame / FramesPerPicture;

    public IAudioOutput? Audio { get; init; }

    public TextWriter ErrorOutput { get; init; } = Console.Error;

    public event Action<string>? AddressOpened;

    public event Action<HapticPreset>? HapticPlayed;

    public void Post(HostEvent hostEvent) => _events.Enqueue(hostEvent);

    public void Post(HostEventKind kind, Vector2 position = default) => Post(new HostEvent(kind, position));

    public bool TryTakeEvent(out HostEvent hostEvent) => _events.TryDequeue(out hostEvent);

    public void OpenAddress(string address) => AddressOpened?.Invoke(address);

    public void PlayHaptic(HapticPreset preset) => HapticPlayed?.Invoke(preset);
}
