namespace Ringleader.Engine;

/// <summary>
/// Drives the <see cref="Camera"/> on its object by the enabled virtual camera of the highest priority, and blends when that changes.
/// After being enabled it cuts instead, so switching it off and on around a change makes that change a cut.
/// </summary>
public sealed class CameraDirector : Component
{
    private Camera _camera = null!;
    private VirtualCamera? _live;
    private VirtualCamera? _outgoing;
    private Shot _blendStart;
    private Shot _shown;
    private float _blendElapsed = float.PositiveInfinity;

    /// <summary>The cameras it chooses from. Of equals, the first wins.</summary>
    public List<VirtualCamera> Cameras { get; } = [];

    public bool IsBlending => _live is not null && _blendElapsed < _live.BlendSeconds;

    public bool IsLive(VirtualCamera camera) => Choose() == camera;

    internal void Direct()
    {
        if (Choose() is not { } chosen)
            return;

        if (chosen == _live)
            chosen.Update(Time.Delta);
        else
            SwitchTo(chosen);

        _blendElapsed += Time.Delta;
        _shown = IsBlending ? Blended(chosen) : chosen.Shot;
        Owner.Place(_shown.Position, _shown.Rotation);
        _camera.FieldOfView = _shown.FieldOfView;
    }

    protected internal override void OnCreated() => _camera = Get<Camera>();

    protected internal override void OnEnabled()
    {
        _live = null;
        World.Current.System<CameraSystem>().Directors.Add(this);
    }

    protected internal override void OnDisabled() => World.Current.System<CameraSystem>().Directors.Remove(this);

    private VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var camera in Cameras)
        {
            if (camera.IsRunning && (best is null || camera.Priority > best.Priority))
                best = camera;
        }

        return best;
    }

    private void SwitchTo(VirtualCamera chosen)
    {
        // An unfinished blend is left from the picture it had reached; a finished one from a camera that goes on following.
        _outgoing = IsBlending ? null : _live;
        _blendStart = _shown;
        _blendElapsed = _live is null ? float.PositiveInfinity : 0;
        _live = chosen;
        chosen.Settle();
    }

    private Shot Blended(VirtualCamera live)
    {
        if (_outgoing is { IsRunning: true })
        {
            _outgoing.Update(Time.Delta);
            _blendStart = _outgoing.Shot;
        }

        var progress = Maths.SmoothStep(0, 1, _blendElapsed / live.BlendSeconds);
        var shot = Shot.Lerp(_blendStart, live.Shot, progress);
        return live.BlendDetour?.Invoke(shot, progress) ?? shot;
    }
}
