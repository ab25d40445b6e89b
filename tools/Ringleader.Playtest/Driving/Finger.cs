namespace Ringleader.Playtest;

/// <summary>The finger that steers. It rests on a part of the picture that no button covers, and moves no faster than a real one.</summary>
internal sealed class Finger(GameRun game)
{
    /// <summary>Below 1, because a drag is only heard at the next physics step.</summary>
    private const float Gain = 0.5f;

    /// <summary>Road units a frame.</summary>
    private const float FastestDrag = 0.4f;

    private const float SmallestDrag = 0.005f;

    private Vector2? _position;

    /// <summary>What a hand's own course has moved, in road units, that is too little to be sent yet.</summary>
    private float _unsent;

    private Vector2 Home => new(game.Host.Display.Width * 0.5f, game.Host.Display.Height * 0.55f);

    public void Touch()
    {
        _position = Home;
        game.Press(Home);
    }

    public void Lift()
    {
        if (_position is { } position)
            game.Release(position);

        _position = null;
    }

    /// <summary>One frame's drag towards an offset that lies that many road units to the right of the one now aimed at.</summary>
    public void Steer(float remaining) => Drag(Math.Clamp(remaining * Gain, -FastestDrag, FastestDrag));

    /// <summary>Follows a hand that keeps its own course: drags by road units, and keeps what is too little for a move until more comes.</summary>
    public void Glide(float units)
    {
        _unsent += units;
        if (MathF.Abs(_unsent) < SmallestDrag)
            return;

        Drag(_unsent);
        _unsent = 0;
    }

    /// <summary>Drags by road units. At the edge of the picture the finger is lifted and put down in the middle again.</summary>
    public void Drag(float units)
    {
        if (_position is not { } position)
        {
            Touch();
            return;
        }

        if (MathF.Abs(units) < SmallestDrag)
            return;

        position.X += units / GameConfig.Instance.Input.DragSensitivity.X * game.Host.Display.Dpi;
        if (position.X < 0 || position.X > game.Host.Display.Width)
            Lift();
        else
            game.Move((_position = position).Value);
    }
}
