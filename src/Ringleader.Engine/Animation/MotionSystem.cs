namespace Ringleader.Engine;

/// <summary>Plays every clip, then lets the rigs bend the result.</summary>
internal sealed class MotionSystem : WorldSystem
{
    // A clip's event may switch players on and off.
    private readonly List<MotionPlayer> _due = [];

    public List<MotionPlayer> Players { get; } = [];

    public List<ReachRig> Rigs { get; } = [];

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
            return;

        _due.Clear();
        _due.AddRange(Players);
        foreach (var player in _due)
        {
            if (player.IsRunning)
                player.Advance(Time.Delta);
        }

        foreach (var rig in Rigs)
            rig.Apply();
    }
}
