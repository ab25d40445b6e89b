namespace Ringleader.Engine;

/// <summary>Lays the <see cref="ReachChain"/>s on and under its object over the animated pose.</summary>
public sealed class ReachRig : Component
{
    private readonly List<ReachChain> _chains = [];
    private MotionPlayer? _player;

    /// <summary>From 0, the clip's pose, to 1, all the way to the targets.</summary>
    public float Weight { get; set; }

    /// <summary>Looks for the chains afresh.</summary>
    public void Rebuild()
    {
        _chains.Clear();
        Owner.FindAllInChildren(_chains, includeInactive: true);
        _player = FindInParents<MotionPlayer>();
    }

    internal void Apply()
    {
        if (Weight <= 0 || _player is { IsRunning: false })
            return;

        foreach (var chain in _chains)
            chain.Reach(Maths.Clamp01(Weight));
    }

    protected internal override void OnCreated() => Rebuild();

    protected internal override void OnEnabled() => World.Current.System<MotionSystem>().Rigs.Add(this);

    protected internal override void OnDisabled() => World.Current.System<MotionSystem>().Rigs.Remove(this);
}
