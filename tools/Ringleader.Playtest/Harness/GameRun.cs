namespace Ringleader.Playtest;

/// <summary>One booted game, its clock and its pointer. Positions are pixels from the picture's lower left.</summary>
/// <param name="rig">Shows the game and takes its pictures; a test has none.</param>
internal class GameRun(HeadlessHost host, World world, Rig? rig = null)
{
    private int _frames;

    public HeadlessHost Host => host;
    public World World => world;
    public Finger Finger => field ??= new Finger(this);

    /// <summary>Runs after every frame, for a check that must hold at each of them.</summary>
    public event Action? Stepped;

    /// <summary>The game time since the boot, by which the pictures of every frame are asked for.</summary>
    public float Seconds => _frames * Time.FrameLength;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step();
            if (rig is { IsWatched: true })
                rig.Viewer.ShowInTime(world);

            _frames++;
            if (rig?.IsFilmed(Seconds) == true)
                Shoot($"{Seconds:0.000}s");
            Stepped?.Invoke();
        }
    }

    /// <summary>Composes a picture of this moment and, in the window, shows it however late the game is.</summary>
    public void Draw()
    {
        if (rig is { IsWatched: true })
            rig.Viewer.Show(world);
        else
            world.System<Drawing>().Compose();
    }

    public void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>False if the time ran out first.</summary>
    public bool StepUntil(Func<bool> isDone, float seconds = 30)
    {
        for (var frames = 0; frames < seconds * Time.FramesPerSecond && !isDone(); frames++)
            Step();

        return isDone();
    }

    /// <summary>For what another thread has to finish first, which the game's own clock knows nothing of.</summary>
    public bool StepInRealTimeUntil(Func<bool> isDone, float seconds = 30) => SpinWait.SpinUntil(() =>
    {
        Step();
        Thread.Sleep(1);
        return isDone();
    }, TimeSpan.FromSeconds(seconds));

    public void Press(Vector2 position) => host.Post(HostEventKind.PointerPressed, position);

    public void Move(Vector2 position) => host.Post(HostEventKind.PointerMoved, position);

    public void Release(Vector2 position) => host.Post(HostEventKind.PointerReleased, position);

    public void Tap(Vector2 position)
    {
        Press(position);
        Step();
        Release(position);
        Step();
    }

    /// <summary>Saves a picture of this moment, if pictures were asked for, numbered after those of the games before it.</summary>
    public void Shoot(string name)
    {
        if (rig?.ShotsFolder is not null)
            Pictures.Save(rig.Viewer.Capture(world), Path.Combine(rig.ShotsFolder, $"{rig.NextShot():000}-{name}.png"));
    }
}
