/*
 * Runs the stack into walls, cranes, gaps, drills and pits and checks the toll, in health and in
 * shown layers, with and without fever. Theories pick their obstacle by name from a shared
 * dictionary, put it on a straight road and compare the stack after passing it. RunTo and RunPast
 * return false when the runner dies, so their results carry the checks on what kills. Looks turns
 * the scene into sorted text, so that its state before and after a restart can be compared.
 */
using static Ringleader.Tests.RoadScene;

namespace Ringleader.Tests;

public sealed class ObstacleTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theories pass a key and look up the entry
    /// here. The entries are shared between tests, so a variant is made with a copy and not by
    /// changing one.
    /// </summary>
    private static readonly Dictionary<string, RoadEntry> Obstacles = new()
    {
        ["wall"] = new HealthWallEntry { At = At },
        ["heavy wall"] = new HealthWallEntry { At = At, Heavy = true },
        ["brick"] = new BrickWallEntry { At = At, Damage = 1 },
        ["glass"] = new GlassWallEntry { At = At, Damage = 12 },
        ["metal"] = new MetalWallEntry { At = At },
        ["crane"] = new CraneEntry { At = At, X = CraneObject.HookOffset },
        ["right crane"] = new CraneEntry { At = At, X = -CraneObject.HookOffset, Side = CraneSide.Right },
        ["gap"] = new NarrowGapEntry { At = At },
        ["drill"] = new DrillEntry { At = At, Lanes = [5, 20, 5] },
        ["two drill lanes"] = new DrillEntry { At = At, Lanes = [8, 8] },
    };

    /// <summary>
    /// Health and layers can fall by different amounts: glass takes 12 health but 24 layers. Of the
    /// drill lanes 5, 20 and 5 only the middle one costs, and two lanes of 8 cost 8, not 16.
    /// </summary>
    [Theory]
    [InlineData("wall", 5, 5)]
    [InlineData("heavy wall", 15, 15)]
    [InlineData("brick", 1, 2)]
    [InlineData("glass", 12, 24)]
    [InlineData("metal", 0, 0)]
    [InlineData("crane", 1, 2)]
    [InlineData("right crane", 1, 2)]
    [InlineData("drill", 20, 20)]
    [InlineData("two drill lanes", 8, 8)]
    public void An_obstacle_takes_the_same_toll_after_a_restart_in_the_middle_of_it(string obstacle, int health, int shown)
    {
        using var game = TestGame.OnStraightRoad(30, Obstacles[obstacle]);
        var whole = Looks(game);
        // Stopping 1 past the obstacle's place leaves it half used, which is the hardest state for
        // the restart to undo.
        game.RunTo(At + 1);
        game.Restart();
        game.TopUpTo(30);
        Assert.Equal(whole, Looks(game));

        Assert.True(game.RunTo(At + 25));
        // For glass, 30 less 12 and 24 leaves 18 health and 6 layers. A toll from the broken-off
        // attempt that was kept would lower these further.
        Assert.Equal((30 - health, 30 - shown), game.Stack);
    }

    /// <summary>
    /// Glass still takes its full toll in fever, and a brick still costs one shown layer though no
    /// health.
    /// </summary>
    [Theory]
    [InlineData("wall", 0, 0)]
    [InlineData("brick", 0, 1)]
    [InlineData("glass", 12, 24)]
    [InlineData("crane", 0, 0)]
    [InlineData("gap", 0, 0)]
    [InlineData("drill", 0, 0)]
    public void Fever_cancels_most_tolls(string obstacle, int health, int shown)
    {
        using var game = InFever(Obstacles[obstacle]);
        var before = game.Stack;
        Assert.True(game.RunTo(At + 15));
        Assert.Equal((before.Health - health, before.Shown - shown), game.Stack);
    }

    [Fact]
    public void A_wall_that_kills_stays_whole()
    {
        using var game = TestGame.OnStraightRoad(3, Obstacles["wall"]);
        // The wall costs 5 and the runner has 3, so he dies on it and its intact model must stay
        // in view.
        Assert.False(game.RunPast(At));
        Assert.True(The<Obs_Health>().Get<Shatter>().m_Intact.IsActive);
    }

    [Fact]
    public void A_sliding_wall_keeps_crossing_the_road()
    {
        using var game = TestGame.OnStraightRoad(3, new HealthWallEntry { At = 200, Move = WallMotion.Sideways });
        // After five seconds the wall must still reach both sides in turn, so a slide that ran
        // only once would fail.
        game.StepSeconds(5);
        Assert.True(game.StepUntil(() => The<Obs_Health>().Owner.Position.X > 2.5f, 4));
        Assert.True(game.StepUntil(() => The<Obs_Health>().Owner.Position.X < -2.5f, 4));
    }

    [Fact]
    public void A_crane_leaves_an_only_layer_and_hangs_any_other_on_its_hook()
    {
        // The copy moves only the second crane to 24, and the shared entry stays as it was.
        using var game = TestGame.OnStraightRoad(1, Obstacles["crane"], Obstacles["crane"] with { At = 2 * At });
        game.RunPast(At);
        Assert.Equal((1, 1), game.Stack);

        game.GiveLayers(4);
        game.RunPast(2 * At);
        // Exactly one of the two cranes holds a layer, so the first, met with a single layer, has
        // an empty hook.
        Assert.Single(Scene.Current.FindAll<Obs_Crane>(), crane => crane.m_OffsetTransform.ChildCount == 1);
    }

    /// <summary>
    /// 15 layers fit through the middle, 40 are caught when they miss it by 1.5, and 100 are too
    /// wide even when centred.
    /// </summary>
    [Theory]
    [InlineData(15, 0, false)]
    [InlineData(40, 1.5f, true)]
    [InlineData(100, 0, true)]
    public void A_gap_shaves_a_stack_that_misses_the_opening_or_is_too_wide(int layers, float miss, bool isShaved)
    {
        using var game = TestGame.OnStraightRoad(layers, new NarrowGapEntry { At = At });
        // The opening is not always at x 0, so the path is measured from the gap's own bone. The
        // runner has to survive in every case.
        Assert.True(game.RunPast(At, The<Obs_Gap>().m_GapBone.LocalPosition.X + miss));
        Assert.InRange(layers - game.Stack.Health, isShaved ? 3 : 0, isShaved ? 18 : 0);
    }

    [Fact]
    public void A_pit_kills_even_in_fever_and_the_runner_falls_through_it()
    {
        using var game = InFever(new PitEntry { At = At, Length = 6 });
        Assert.False(game.RunPast(At + 6));
        game.StepSeconds(2);
        // The body drops away from the runner's own position, so the fall shows as the head being
        // more than 3 below it.
        Assert.True(game.Runner.SkinAdapter.HeadBone.Position.Y < game.Runner.Position.Y - 3);
    }

    /// <summary>
    /// A hop clears a pit of 7 and a high jump one of 14, with the pit starting 2 past the pad.
    /// Getting to 30 past the pad alive is the proof.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 14)]
    public void A_pad_carries_the_runner_over_a_pit(bool isHigh, float pitLength)
    {
        using var game = TestGame.OnStraightRoad(
            10, new PadEntry { At = At, Jump = isHigh ? PadJump.High : PadJump.Hop }, new PitEntry { At = At + 2, Length = pitLength });
        Assert.True(game.RunTo(At + 30));
    }

    /// <summary>Everything that the level and the pooled obstacles show, and where.</summary>
    private static List<string> Looks(TestGame game)
    {
        // Pooled walls are added by hand because they need not lie under the level object.
        IEnumerable<Component> things = [game.Level, .. Scene.Current.FindAll<Obs_Health>()];
        game.Step(2);
        // Adding zero turns a negative zero from the rounding into a plain one, which would
        // otherwise print differently. Sorting makes the result independent of the order in which
        // meshes are found.
        return [.. things.SelectMany(thing => thing.FindAllInChildren<MeshRenderer>())
            .Select(mesh => $"{mesh.Owner.Name} {mesh.Owner.Position.Round() + Vector3.Zero} {mesh.Owner.WorldScale.Round()}").Order()];
    }
}
