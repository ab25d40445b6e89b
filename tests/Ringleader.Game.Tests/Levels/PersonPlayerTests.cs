/*
 * Checks that PersonPlayer plays within human limits: it reacts late, sees only what the picture
 * shows and misses its aim a little, all repeatable by seed. Whole runs go through Play, which
 * boots a road and lets a player loose on it, with GoodPlayer as the yardstick. The sight tests
 * compare a Lookout limited by Sight.IsInPicture with one that has no limit, and the Hand is also
 * tested alone, frame by frame.
 */
namespace Ringleader.Tests;

public sealed class PersonPlayerTests
{
    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>Things that move across the road, and where each of them is now.</summary>
    private static readonly Dictionary<string, (RoadEntry Entry, Func<Vector3> Place)> Movers = new()
    {
        ["a sliding wall"] = (new HealthWallEntry { At = 30, Move = WallMotion.Sideways }, () => Lookout.Pooled<Obs_Health>(ePoolType.Wall).Single().Owner.Position),
        ["a pacing enemy"] = (new EnemyEntry { At = 30, Health = 3, Patrol = 2 }, () => Lookout.Pooled<Char_Enemy>(ePoolType.Enemy).Single().Owner.Position),
    };

    /// <summary>
    /// The theory gets the names and looks the rest up in Movers, since xUnit can list a string as
    /// a test case but not a delegate.
    /// </summary>
    public static TheoryData<string> MoverNames => [.. Movers.Keys];

    [Theory]
    [InlineData(6, false)]
    [InlineData(12, true)]
    public void A_person_gets_onto_a_pad_before_its_pit_only_when_there_is_time_to_see_it_and_drag(float padAt, bool isInTime)
    {
        // The good player wins with both pads, which proves that the road can be won; a loss below
        // is then due to the person's delay alone.
        Assert.Equal(LevelResult.Won, Play(PadBeforePit(padAt), game => new GoodPlayer(game)).Outcome);
        Assert.All(Seeds, seed => Assert.Equal(
            isInTime ? LevelResult.Won : LevelResult.Lost, Play(PadBeforePit(padAt), game => new PersonPlayer(game, seed)).Outcome));
    }

    [Fact]
    public void The_same_seed_gives_the_same_hand_and_another_seed_another()
    {
        // The rows lie on opposite sides, so the player has to steer across the road and the seed
        // has moves to show itself in.
        var road = TestGame.Straight([new RingsEntry { At = 10, X = -2.6f, Count = 8 }, new RingsEntry { At = 30, X = 2.6f, Count = 8 }], length: 60);
        var first = Play(road, game => new PersonPlayer(game, seed: 4));

        // The results are compared as a whole, but for another seed only the hash must differ, as
        // two hands may well reach the same outcome.
        Assert.Equal(first, Play(road, game => new PersonPlayer(game, seed: 4)));
        Assert.NotEqual(first.Hash, Play(road, game => new PersonPlayer(game, seed: 5)).Hash);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(140, false)]
    public void A_person_sees_what_the_picture_shows_and_nothing_lost_in_the_fog(float ringsAt, bool isSeen)
    {
        using var game = TestGame.On(TestGame.Straight([new RingsEntry { At = ringsAt, Count = 3 }], length: 200));
        // The unlimited lookout is the control: it must find the rings even at 140, so their
        // absence from the other one is down to sight and not to a missing row.
        var ahead = new Lookout(game.Runner, game.Level).Look();
        var inPicture = new Lookout(game.Runner, game.Level, Sight.IsInPicture).Look();

        Assert.Contains(ahead, seen => seen.At > ringsAt - 1);
        Assert.Equal(isSeen, inPicture.Any(seen => seen.At > ringsAt - 1));
    }

    [Theory]
    [MemberData(nameof(MoverNames))]
    public void A_person_sees_a_thing_that_moves_across_the_road_where_it_is_and_not_where_its_course_will_take_it(string mover)
    {
        var (entry, place) = Movers[mover];
        using var game = TestGame.On(TestGame.Straight([entry]));
        Assert.True(game.RunTo(8));

        // Takes the middle of the lane of the one thing seen without depth. Single throws if there
        // are none or several, so the road must hold nothing else of the kind.
        float SeenAt(Func<Vector3, bool>? sees) => new Lookout(game.Runner, game.Level, sees).Look()
            .Where(seen => seen.Depth == 0).Select(seen => (seen.Lane.Left + seen.Lane.Right) / 2).Single();
        // The place is read now, after the run to 8. Limited sight must match it to three
        // decimals, while the unlimited lookout must differ even when rounded to one.
        Assert.Equal(place().X, SeenAt(Sight.IsInPicture), 3);
        Assert.NotEqual(place().X, SeenAt(null), 1);
    }

    [Fact]
    public void A_person_still_sees_a_long_pit_beside_the_runner_once_its_near_end_is_below_the_picture()
    {
        // The pit covers x from -4 to -1 and reaches from 10 to 40. At 30 and x = 2 the runner is
        // beside it, with 10 still to go.
        using var game = TestGame.On(TestGame.Straight([new PitEntry { At = 10, X = -2.5f, Width = 3, Length = 30 }], length: 80));
        Assert.True(game.RunTo(30, x: 2));
        var pit = game.Level.FindInChildren<GapObstacle>()!.Get<BoxCollider>();
        // Half the length back from the centre is the near end. This makes sure that it really is
        // out of the picture, without which the test would prove nothing.
        Assert.False(Sight.IsInPicture(pit.WorldCenter - pit.Owner.Forward * (pit.Size.Z / 2)));

        var inPicture = new Lookout(game.Runner, game.Level, Sight.IsInPicture).Look();
        Assert.Contains(inPicture, seen => seen.Lane.Contains(-2.5f) && seen.Effect(10) < Lookout.Fatal / 2);
    }

    /// <summary>
    /// For a length of 9 and an error of -0.2 the steps add up to 8.8, while MeantEnd stays at 9:
    /// the hand does not know of its error.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0.4f)]
    [InlineData(9, -0.2f)]
    public void A_hand_eases_in_and_out_takes_longer_the_farther_it_goes_and_ends_off_its_aim_by_its_error(float length, float error)
    {
        const float screenWidth = 10;
        var hand = new Hand(screenWidth);
        hand.Start(frame: 0, length, error);
        // One step for each frame, over 60 frames. The last step that is not zero marks the end of
        // the move, so 60 frames must be enough for the longest case.
        var steps = Enumerable.Range(0, 60).Select(frame => hand.Advance(frame)).ToList();
        var frames = steps.FindLastIndex(step => step != 0);

        Assert.Equal(length + error, steps.Sum(), 4);
        Assert.Equal(length, hand.MeantEnd);
        // The time grows with the share of the screen crossed, but never falls below the shortest
        // move: 8.8 of 10 may take 0.88 of ScreenWidthSeconds. The 0.02 seconds either way allow
        // for whole frames.
        Assert.InRange(frames * Time.FrameLength, Hand.ShortestMoveSeconds - 0.02f, MathF.Max(Hand.ShortestMoveSeconds, Hand.ScreenWidthSeconds * (length + error) / screenWidth) + 0.02f);
        Assert.True(steps[1] < steps[frames / 2] && steps[frames] < steps[frames / 2], "A move starts and ends slowly.");
    }

    [Fact]
    public void A_person_is_late_to_its_first_move_one_time_in_ten_and_lands_it_off_its_aim_by_about_its_error()
    {
        var road = TestGame.Straight([new RingsEntry { At = 20, X = 2, Count = 8, Spacing = 2 }], length: 40);
        // Forty seeds give forty first moves on the same road, each in a game of its own. The
        // start is the first recorded heading that leaves the middle.
        var firstMoves = Enumerable.Range(1, 40).Select(seed =>
        {
            using var game = TestGame.Boot(levels: [road]);
            List<float> headings = [];
            LevelAttempt.Play(game, new PersonPlayer(game, seed), () => headings.Add(game.Runner.ModelMover.TargetPosX));
            var start = headings.FindIndex(x => MathF.Abs(x) > 0.001f);

            // Long enough after its start for the move to be over, too soon for a correction to have begun.
            return (Start: start, Landing: headings[start + 20]);
        }).ToList();

        var late = firstMoves.Count(move => move.Start > (PersonPlayer.ReactionSeconds + PersonPlayer.DecisionSeconds) * Time.FramesPerSecond);
        // The limits are wide because forty runs are a small sample. With a chance of one in ten,
        // from 1 to 10 late starts pass.
        Assert.InRange(late / (float)firstMoves.Count, PersonPlayer.LapseChance / 4, PersonPlayer.LapseChance * 2.5f);
        var mean = firstMoves.Average(move => move.Landing);
        // The sample's standard deviation, divided by n - 1. It is taken round the mean landing
        // and not round the rings at 2, so a steady offset does not count as error.
        var spread = MathF.Sqrt(firstMoves.Sum(move => (move.Landing - mean) * (move.Landing - mean)) / (firstMoves.Count - 1));
        Assert.InRange(spread, PersonPlayer.AimError * 0.7f, PersonPlayer.AimError * 1.5f);
    }

    /// <summary>
    /// The pit starts 2 after the pad, and the rings 8 after the pit's end. For a pad at 6 the pit
    /// covers 8 to 14, and the rings run from 22 to 31.5.
    /// </summary>
    private static LevelDefinition PadBeforePit(float padAt) => TestGame.Straight(
        [
            new PadEntry { At = padAt, X = 2.6f },
            new PitEntry { At = padAt + 2, Length = 6 },
            new RingsEntry { At = padAt + 16, Count = 20, Spacing = 0.5f },
        ],
        length: 60);

    /// <summary>
    /// The player comes as a function because it needs the booted game, which exists only in here.
    /// </summary>
    private static LevelResult Play(LevelDefinition road, Func<TestGame, IPlayer> player)
    {
        using var game = TestGame.Boot(levels: [road]);
        return LevelAttempt.Play(game, player(game));
    }
}
