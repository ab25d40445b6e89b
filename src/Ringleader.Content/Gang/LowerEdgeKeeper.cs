namespace Ringleader.Content;

/// <summary>
/// Where a narrow screen widens a shot, raises its aim by half of what the view grew, so that the picture's lower edge stays where
/// a screen of 9:16 has it and all the extra height goes to the sky. The boss's shot wants it: just under that edge stand the
/// numbers of the walls before the boss, which a lower edge would show cut, under the prompt to skip.
/// </summary>
internal sealed class LowerEdgeKeeper : Component
{
    private VirtualCamera _shot = null!;
    private CameraFOVSize _widening = null!;
    private Vector3 _lookOffset;

    protected override void OnCreated()
    {
        (_shot, _widening) = (Get<VirtualCamera>(), Get<CameraFOVSize>());
        _lookOffset = _shot.LookOffset;
    }

    protected override void OnFrame()
    {
        // Where the shot looks from its place, turned upwards about the horizontal.
        var line = _lookOffset - ((OffsetBody)_shot.Body!).FollowOffset;
        var across = line with { Y = 0 };
        var pitch = MathF.Atan2(line.Y, across.Length()) + float.DegreesToRadians(_shot.FieldOfView - _widening.FOV) / 2;
        var raised = Vector3.Normalize(across) * MathF.Cos(pitch) * line.Length() + Vector3.Up * MathF.Sin(pitch) * line.Length();
        _shot.LookOffset = _lookOffset - line + raised;
    }
}
