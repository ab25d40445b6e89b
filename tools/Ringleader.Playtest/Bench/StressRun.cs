namespace Ringleader.Playtest;

/// <summary>
/// Drives a level at its most demanding, which no honest player could keep up: the runner weaves across the whole road through
/// whatever stands there, always in fever and with a full stack, and so recruits the whole gang.
/// </summary>
internal sealed class StressRun(GameRun game)
{
    public const int MostFrames = 180 * Time.FramesPerSecond;

    private const string RateUsLater = "Rate Us/Later";
    private const int FullStack = 100;
    private const float WeaveRadiansPerSecond = 1.3f;
    private const float WeaveShareOfWidth = 0.25f;

    private int _frames;

    public static bool IsOver => GameManager.Instance.GameState != eGameState.Playing;

    /// <summary>The most members that have been seen on the shooting road.</summary>
    public int Members { get; private set; }

    /// <summary>A game whose player needs no telling what a fever is.</summary>
    public static GameRun Boot(Rig rig, int level = 1, IReadOnlyList<LevelDefinition>? levels = null)
    {
        var save = Saves.AtLevel(level);
        save.SetInt(nameof(StorageManager.FeverTutorialCounter), 1);
        var game = rig.Boot(new HeadlessHost { Preferences = save }, levels);
        game.World.Step();
        return game;
    }

    public void Load(int level)
    {
        StorageManager.Instance.CurrentLevel = level;
        GameManager.Instance.SimulateResetGame();
        game.World.Step();
    }

    /// <summary>Taps through to the start of play, and covers the pits.</summary>
    public void Start()
    {
        game.Finger.Lift();
        game.Await<Screen_Welcome>();
        if (game.CanTap(RateUsLater))
            game.TapOn(RateUsLater);

        game.StartRun();
        var pits = game.Level.FindAllInChildren<GapObstacle>().Concat<Component>(game.Level.FindAllInChildren<Obs_Gap>());
        foreach (var collider in pits.SelectMany(pit => pit.FindAllInChildren<Collider>()))
            collider.Enabled = false;
    }

    /// <summary>Sets up the next frame.</summary>
    public void Prepare()
    {
        var weave = MathF.Sin(++_frames * Time.FrameLength * WeaveRadiansPerSecond) * WeaveShareOfWidth;
        game.Move(game.Host.Display.Size * new Vector2(0.5f + weave, 0.5f));
        if (game.State is ShootingState)
            Members = Math.Max(Members, game.Recruited.Count());
        if (game.State is not PlayingState)
            return;

        game.TopUpTo(FullStack);
        if (!game.Runner.Fever.IsFever)
            game.Runner.Fever.debugForceOn();
    }
}
