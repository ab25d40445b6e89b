namespace Ringleader.Playtest;

/// <summary>
/// Plays a level as a person does at a mouse. It judges as the good player does, but it sees only the picture, and that a reaction
/// time late; its hand drags no faster than a hand can and lands off its aim; and now and then it is late to a change.
/// </summary>
/// <param name="seed">Of its own chance, which the game's never sees.</param>
internal sealed class PersonPlayer(GameRun game, int seed) : IPlayer
{
    public const float ReactionSeconds = 0.25f;

    /// <summary>How much later than its reaction time a person is, now and then.</summary>
    public const float LapseSeconds = 0.2f;

    /// <summary>The share of decisions that are late.</summary>
    public const float LapseChance = 0.1f;

    /// <summary>How far off its aim a move of the hand lands, as a standard deviation in road units.</summary>
    public const float AimError = 0.3f;

    /// <summary>How often it thinks again of where it should be.</summary>
    public const float DecisionSeconds = 0.1f;

    /// <summary>Less than this off its aim, it leaves the hand where it is.</summary>
    public const float Slack = 0.15f;

    private static readonly int DecisionFrames = FramesOf(DecisionSeconds);
    private static readonly int ReactionFrames = FramesOf(ReactionSeconds);
    private static readonly int LapseFrames = FramesOf(LapseSeconds);

    private readonly Random _chance = new(seed);
    private readonly Hand _hand = new(ScreenWidth(game.Host.Display));

    // Enough to go back a reaction time and a lapse; a glance is only taken where a decision will want it.
    private readonly Glance[] _glances = [.. Enumerable.Range(0, (ReactionFrames + LapseFrames) / DecisionFrames + 2).Select(_ => new Glance())];
    private int _frame;
    private int _nextGlance;

    public void Act()
    {
        var frame = _frame++;
        if ((frame + ReactionFrames) % DecisionFrames == 0)
            Look(frame);
        if (frame % DecisionFrames == 0)
            Decide(frame);

        game.Finger.Glide(_hand.Advance(frame));
    }

    private static int FramesOf(float seconds) => Maths.RoundToInt(seconds * Time.FramesPerSecond);

    /// <summary>The picture's width in the units that the finger drags.</summary>
    private static float ScreenWidth(DisplayInfo display) => display.Width / display.Dpi * GameConfig.Instance.Input.DragSensitivity.X;

    private void Look(int frame)
    {
        var glance = _glances[_nextGlance];
        _nextGlance = (_nextGlance + 1) % _glances.Length;
        var steered = Aims.WhatIsSteered(game);
        (glance.Frame, glance.Steered, glance.Hand) = (frame, steered, _hand.Meant(frame - 1));
        glance.Heading = Aims.Heading(game, steered);
        if (steered != Steered.Runner)
        {
            glance.Goal = Aims.Goal(game, steered, Sight.IsInPicture);
            return;
        }

        var (runner, road) = (game.Runner, game.Road);
        glance.Sightings = new Lookout(runner, game.Level, Sight.IsInPicture).Look();
        glance.Distance = (float)runner.FollowerMover.CurrentSplinePercent * road.Spline.Length;
        glance.Speed = runner.FollowerMover.CurrentSpeed;
        glance.HalfWidth = GoodPlayer.HalfWidthOf(road);
        glance.Layers = runner.Health.TotalHealth;
    }

    private void Decide(int frame)
    {
        var isLate = _chance.NextSingle() < LapseChance;
        if (Seen(frame - ReactionFrames - (isLate ? LapseFrames : 0)) is not { Steered: not Steered.Nothing } glance)
            return;

        // It knows what its hand has done since, though not how far off its aim it went.
        var believed = glance.Heading + _hand.MeantEnd - glance.Hand;
        var goal = glance.Steered == Steered.Runner ? Plan(glance, frame, believed) : glance.Goal;
        if (MathF.Abs(goal - believed) >= Slack)
            _hand.Start(frame, goal - believed, AimError * Normal());
    }

    /// <summary>Where the runner should be by the time that a short move of the hand is over, from where it will have got to.</summary>
    private float Plan(Glance glance, int frame, float believed)
    {
        var sinceSeen = (frame - glance.Frame) * Time.FrameLength;
        var row = 1 + (int)(glance.Distance + glance.Speed * (sinceSeen + GoodPlayer.Lag));
        var ahead = (int)(glance.Speed * Hand.ShortestMoveSeconds);
        return RoutePlanner.NextOffset(glance.Sightings, row, believed, glance.HalfWidth, glance.Layers, ahead);
    }

    /// <summary>The latest glance taken at least that long ago.</summary>
    private Glance? Seen(int frame) =>
        _glances.Where(glance => glance.Frame <= frame).MaxBy(glance => glance.Frame) is { Frame: > int.MinValue } glance ? glance : null;

    private float Normal() => MathF.Sqrt(-2 * MathF.Log(1 - _chance.NextSingle())) * MathF.Cos(MathF.Tau * _chance.NextSingle());
}
