/*
 * Breaks off runs at awkward moments, by death or by restart, and checks that the runner plays on
 * normally. Moments pairs each situation with its road and a condition for having reached it;
 * MomentNames feeds the keys to the theories, and RunInto plays up to the chosen one.
 * AssertRunsNormally is the shared last check and expects a runner already under way on a plain
 * stretch. Further tests cover falling into a pit, the tumble of every body with its hat, and the
 * head's collider in a fever.
 */
namespace Ringleader.Tests;

public sealed class LifeTests
{
    /// <summary>Where to break off a run: what stands on the road, and how to tell that the runner is in the thick of it.</summary>
    private static readonly Dictionary<string, (RoadEntry[] Entries, Func<TestGame, bool> IsThere)> Moments = new()
    {
        ["at the kerb"] = ([], game => game.Runner.ModelMover.Model.LocalPosition.X > 3),
        ["in a hop over a pit"] = ([new PadEntry { At = 12, X = 2.7f }, new PitEntry { At = 15 }], game => game.Distance > 17),
        ["in a high jump"] = ([new PadEntry { At = 12, X = 2, Jump = PadJump.High }], game => game.Distance > 20),
        ["on a rail over a pit"] = ([ZipLine, new PitEntry { At = 22, Length = 30 }], game => game.Distance > 30),
        ["leaving a rail"] = ([ZipLine], game => game.Distance > 58),
        ["sliding in a tube"] = ([new TubeEntry { At = 12, X = 2, Length = 50 }], game => game.Distance > 40),
    };

    /// <summary>
    /// Only names go to the theories, and RunInto looks the rest up again, since xUnit cannot
    /// serialise the delegates in Moments as test data.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    /// <summary>
    /// A property rather than a field, so it works while Moments above is being initialised; a
    /// static field declared here would still be null then. The rail runs from 10 to 50, so 30 is
    /// on it and 58 just past it.
    /// </summary>
    private static ZipLineEntry ZipLine => new() { At = 10, Length = 40, Forced = true };

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void A_dead_runner_stays_where_it_fell_and_plays_on_normally_once_revived(string moment)
    {
        using var game = RunInto(moment);
        var place = game.Runner.Position;
        // RunInto gives 20 layers, so 50 damage is more than the runner can take.
        game.Runner.TakeDamage(50, false);
        game.StepSeconds(2);
        Assert.Equal((place, 0), (game.Runner.Position, game.Runner.LayersArranger.LayersCount));

        game.Revive();
        // A second deadly hit right after the revive must cost nothing. The protection has to end
        // as well, as AssertRunsNormally finds the runner mortal again later.
        game.Runner.TakeDamage(50, false);
        Assert.Equal(GameConfig.Instance.Player.InitialHealth, game.Runner.Health.TotalHealth);
        Assert.True(game.RunTo(120, x: 0));
        AssertRunsNormally(game);
    }

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void A_restart_stands_the_runner_on_the_start_line(string moment)
    {
        using var game = RunInto(moment);
        // Resets without starting a run, so the runner can be checked at rest on the line before
        // StartRun.
        GameManager.Instance.ResetGame();
        game.StepSeconds(1);
        Assert.Equal(0, game.Runner.ModelMover.ModelPosition.Length(), 0.02f);

        game.StartRun();
        // Far enough to be running, but short of the first entries at 10 and 12.
        game.RunTo(7);
        AssertRunsNormally(game);
    }

    [Fact]
    public void A_pit_swallows_the_runner_with_its_layers_and_a_revive_carries_it_across()
    {
        using var game = TestGame.OnStraightRoad(layers: 12, new PitEntry { At = 15 });
        // The pit ends the run, so the runner never gets past 15.
        Assert.False(game.RunPast(15));
        game.StepSeconds(2);
        // Unlike damage, a fall costs no layers, and the revive must hand back the same 12.
        Assert.Equal((12, 12), (game.Runner.Health.TotalHealth, game.Runner.LayersArranger.LayersCount));
        Assert.True(game.Runner.HeadPositionUpdater.HeadRoot.Position.Y < -5);

        game.Revive();
        Assert.Equal((12, 12), (game.Runner.Health.TotalHealth, game.Runner.LayersArranger.LayersCount));
        Assert.True(game.RunTo(60));
        AssertRunsNormally(game);
    }

    [Fact]
    public void Every_body_wears_its_hat_on_the_stack_and_tumbles_onto_the_road_in_one_piece()
    {
        using var game = TestGame.OnStraightRoad(layers: 1);
        foreach (var body in Bodies.Templates)
        {
            // Restarting stands the runner up from the last body's tumble before the next body is
            // put on and given its stack.
            game.Restart();
            SkinsFactory.Instance.ChangePlayerBodySkin(game.Runner, body);
            game.TopUpTo(60);
            game.RunTo(8);
            var hat = game.Runner.FindInChildren<CharacterHatPositioner>()!.Owner;
            Assert.InRange(Vector3.Distance(hat.Position, game.Runner.LayersArranger.PeekLastLayer(false)!.GetTopPoint()), 0, 0.35f);

            // Takes the whole 60 that the runner was topped up to.
            game.Runner.TakeDamage(60, false);
            game.StepSeconds(3);
            var skin = game.Runner.SkinAdapter;
            // Limbs, head and hat must all lie low over the road and within 1.4 of the spring
            // joint's body, which shows that nothing sank, flew off or came apart.
            foreach (var part in skin.Rigidbodies.Select(limb => limb.Owner).Append(skin.HeadBone).Append(hat))
            {
                Assert.InRange(part.Position.Y, 0, 0.9f);
                Assert.InRange(Vector3.Distance(part.Position, skin.SpringJoint.Owner.Position), 0, 1.4f);
            }
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(100, 2.4f)]
    public void In_a_fever_the_head_box_sweeps_the_road_and_is_never_inside_out(int layers, float height)
    {
        using var game = TestGame.On(TestGame.Straight([]), layers, levelNumber: 11);
        game.EnterFever();
        // Takes away just the surplus, so that exactly the wanted number is left. With one layer
        // the box must come out with height 0, not a negative one.
        game.Runner.LayersArranger.RemoveLayers(game.Runner.LayersArranger.LayersCount - layers, true);
        game.Step();
        var size = game.Runner.HeadColliderUpdater.Get<BoxCollider>().Size;
        Assert.Equal(15, size.X);
        Assert.Equal(height, size.Y, 0.05f);
    }

    private static TestGame RunInto(string moment)
    {
        var (entries, isThere) = Moments[moment];
        var game = TestGame.OnStraightRoad(layers: 20, entries);
        // Steering to 3.2 is what brings the model past 3 for the kerb case.
        game.RunUntil(() => isThere(game), x: 3.2f);
        return game;
    }

    /// <summary>
    /// Call it once the runner has had time to settle: speed, animation, camera and head must all
    /// be back to normal, with no jump, wobble or immortality left.
    /// </summary>
    private static void AssertRunsNormally(TestGame game)
    {
        var runner = game.Runner;
        Assert.Equal(PlayerAnimations.k_LocomotionState, runner.SkinAdapter.Animator.State);
        Assert.Equal(runner.FollowerMover.GetForwardSpeed(), runner.FollowerMover.CurrentSpeed, 0.05f);
        Assert.Equal(0, runner.ModelMover.ModelPosition.Y, 0.02f);
        // The height of the head bone's parent shows that the body stands upright.
        Assert.InRange(runner.SkinAdapter.HeadBone.Parent!.Position.Y, 1.3f, 1.6f);
        Assert.True(runner.ModelMover.Enabled && CameraManager.Instance.IsVCam((int)eVirtualCamera.Follow));
        Assert.False(runner.Mover.IsJumping || runner.m_JumpWobbleAnimation.Enabled);
        Assert.False(runner.IsImmortal || runner.HeadPositionUpdater.SnapToNeck);
    }
}
