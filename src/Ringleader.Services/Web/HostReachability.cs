/*
 * Holds a copy of the host's online state, compares the two during the input phase, and raises the
 * event only when they differ.
 */
namespace Ringleader.Services;

/// <summary>Passes on what the host knows of its connection.</summary>
public sealed class HostReachability : WorldSystem, IReachability
{
    public event Action<bool>? StatusChanged;

    public bool IsConnected { get; private set; } = World.Current.Host.IsOnline;

    protected override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input || IsConnected == World.Current.Host.IsOnline)
            return;

        IsConnected = !IsConnected;
        StatusChanged?.Invoke(IsConnected);
    }
}
