namespace Ringleader.Playtest;

/// <summary>
/// Drives a level at its most demanding, which no honest player could keep up: the runner weaves across the whole road through
/// whatever stands there, always in fever and with a full stack, and so recruits the whole gang.
/// </summary>
internal sealed class StressRun(GameRun game)
{
    public const int MostFrames = 180 * Time.FramesPerSecond;

    private const int FullStack = 100;
    private const float WeaveRadiansPerSecond = 1.3f;
    private const float WeaveShareOfWidth = 0.25f;

    private int _frames;

    public static bool IsOver => GameManager.Instance.GameState != eGameState.Playing;

    /// <summary>The most members that have been seen on the shooting road.</summary>
    public int Members { get; private set; }

    private Vector2 Middle => game.Host.Display.Size / 2;

    /// <summary>Taps through to the start of play, and covers the pits.</summary>
    public void Start()
    {
        for (var taps = 0; taps < 40 && IsOver; taps++)
        {
            game.Tap(Middle);
            game.StepSeconds(0.25f);
        }

        var level = LevelManager.Instance.CurrentLevel;
        var pits = level.FindAllInChildren<GapObstacle>().Concat<Component>(level.FindAllInChildren<Obs_Gap>());
        foreach (var collider in pits.SelectMany(pit => pit.FindAllInChildren<Collider>()))
            collider.Enabled = false;

        game.Press(Middle);
    }

    /// <summary>Sets up the next frame.</summary>
    public void Prepare()
    {
        var weave = MathF.Sin(++_frames * Time.FrameLength * WeaveRadiansPerSecond) * WeaveShareOfWidth;
        game.Move(Middle + Vector2.UnitX * weave * game.Host.Display.Width);

        var runner = PlayerProvider.Instance.MainPlayer;
        if (GameStateMachine.Instance.ActiveState is ShootingState)
            Members = Math.Max(Members, GangController.Instance.MainGang.Members.Count(member => member.IsFull));
        if (GameStateMachine.Instance.ActiveState is not PlayingState)
            return;

        if (runner.Health.TotalHealth < FullStack)
            runner.LayersPicker.AddLayersNow(FullStack - runner.Health.TotalHealth);
        if (!runner.Fever.IsFever)
            runner.Fever.debugForceOn();
    }
}
