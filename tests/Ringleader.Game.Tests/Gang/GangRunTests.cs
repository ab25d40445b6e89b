/*
 * Plays short stretches of the game headless and checks the gang while it runs and fires. Each
 * test boots its own game, brings it to the state it needs, steps it by frames or seconds, then
 * reads positions and the pool's active projectiles. The game objects are reached through
 * singletons, so the order of boot, set-up and stepping matters.
 */
namespace Ringleader.Tests;

public sealed class GangRunTests
{
    [Fact]
    public void A_member_who_joins_on_the_way_is_dressed_like_the_rest_and_runs_and_fires_in_the_row()
    {
        using var game = GangScene.WithLayers(10, new GateEntry { At = 10, X = -2, Op = GatesOps.AddGangMember, Value = 1 });
        SkinsManager.Instance.ApplyGangSkin("Skin_Bodies_8");
        Assert.True(game.StepUntil(() => game.Recruited.Count() == 2));
        var newcomer = game.Gang.Members[^1];
        // The first member is silenced so that it adds no more projectiles during the two seconds
        // before the count.
        game.Gang.Members[0].StopShooting();
        game.StepSeconds(2);

        Assert.Equal("Body_8", newcomer.FindInChildren<PlayerSkinInfo>()!.Owner.Name);
        Assert.Null(newcomer.FindInChildren<CharacterHatPositioner>());
        Assert.True(newcomer.IsMoving);
        // Two runners are centred on the gang's origin, so the last one stands half a spacing to
        // the right.
        Assert.Equal(GameConfig.Instance.Gang.GetRunningSpacing(2) / 2, newcomer.Owner.LocalPosition.X, 0.01f);
        Assert.NotEmpty(GangScene.Out(ePoolType.Projectile));
    }

    [Fact]
    public void The_row_can_be_measured_from_another_line_and_jumped_back_onto_the_middle_of_its_road()
    {
        using var game = GangScene.WithLayers(25);
        game.RunInto<ShootingState>();
        game.StepSeconds(3);
        var (mover, start, landings) = (game.Gang.Get<GangMembersMover>(), game.Gang.Owner.Position, 0);
        game.Gang.Idle();

        mover.TeleportModel(new SplineSample(mover.ModelPosition + new Vector3(1.5f, 3, 0), Quaternion.Identity, 0));
        Assert.Equal(-1.5f, mover.Model.LocalPosition.X, 0.001f);

        mover.JumpToClosestSplinePoint(0.5f, () => landings++);
        game.StepSeconds(0.25f);
        // A quarter of a second is the middle of the half-second jump, where the full jump height
        // is reached.
        Assert.Equal(start.Y + GameConfig.Instance.Player.HangJumpOffHeight, game.Gang.Owner.Position.Y, 0.05f);
        game.StepSeconds(0.5f);
        Assert.Equal(1, landings);
        var landing = start + Vector3.Forward * GameConfig.Instance.Player.HangJumpOffDistance;
        Assert.Equal(0, Vector3.Distance(landing, mover.ModelPosition), 0.01f);
    }

    [Theory]
    [InlineData(false, true, 0, false)]
    [InlineData(true, false, 1, false)]
    [InlineData(true, true, 2, true)]
    public void Space_fires_once_and_with_shift_for_good_but_only_in_development(bool isDevelopment, bool withShift, int shots, bool goesOn)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1), IsDevelopment = isDevelopment });
        game.Step();
        game.Host.Post(new HostEvent(HostEventKind.KeyPressed, Key: "Space", WithShift: withShift));
        game.Step();
        Assert.Equal(shots * game.Gang.Members.Count, GangScene.Out(ePoolType.Projectile).Count);

        // Two seconds are enough for single shots to leave the active list, so projectiles found
        // now mean that firing goes on.
        game.StepSeconds(2);
        Assert.Equal(goesOn, GangScene.Out(ePoolType.Projectile).Count > 0);
    }
}
