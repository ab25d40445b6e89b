/*
 * Covers how the runner's layers pay for gang members, and what follows: the recruits run, the
 * runner loses, or a restart puts the gang back. The tests choose a layer count, run into the
 * creation or shooting state, and compare members with what they were before. Members are paid
 * strictly in order, at 10, 15, 20, 25 and 30 layers.
 */
namespace Ringleader.Tests;

public sealed class RecruitingTests
{
    [Theory]
    [InlineData(10, new[] { 10, 0, 0, 0, 0 }, 1)]
    [InlineData(30, new[] { 10, 15, 5, 0, 0 }, 2)]
    [InlineData(130, new[] { 10, 15, 20, 25, 30 }, 5)]
    public void Layers_fill_the_members_in_order_and_only_the_full_ones_are_cheered_and_run(int layers, int[] held, int recruited)
    {
        // With 30 layers the first two members take 10 and 15, and the third keeps the last 5
        // without being recruited. With 130 the five take 100 and 30 stay with the runner.
        using var game = GangScene.WithLayers(layers);
        var cheers = 0;
        game.Host.HapticPlayed += preset => cheers += preset == HapticPreset.Success ? 1 : 0;
        game.RunInto<ShootingState>();
        // Positions are taken as shooting starts, so that two seconds later a recruit has moved
        // more than 5 and the others have not.
        var waiting = game.Gang.Members.Select(member => member.Owner.Position).ToList();
        game.StepSeconds(2);

        Assert.Equal(held, game.Gang.Members.Select(member => member.Health.TotalHealth));
        Assert.Equal(layers - held.Sum(), game.Runner.Health.TotalHealth);
        Assert.Equal(recruited, cheers);
        Assert.Equal(recruited, game.Level.FindInChildren<GangProgressBar>()!.Nodes.Count(node => node.m_Checkmark.IsActive));
        Assert.All(game.Gang.Members, (member, i) =>
        {
            Assert.Equal(i < recruited, Vector3.Distance(member.Owner.Position, waiting[i]) > 5);
            Assert.Equal(Vector3.One, member.Owner.LocalScale);
        });
        // Layers handed over must end up back in the pool, not stay active as children of a
        // member.
        Assert.DoesNotContain(GangScene.Out(ePoolType.Layer), layer => layer.FindInParents<GangMember>() is not null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_runner_that_cannot_pay_for_the_first_member_loses_without_a_revive(int layers)
    {
        using var game = GangScene.WithLayers(layers);
        game.RunInto<GangCreationState>();
        game.StepSeconds(3);

        Assert.Equal(eGameState.GameOver, GameManager.Instance.GameState);
        // The state must not move on: 9 layers are one short of the first price, so no gang exists
        // to shoot with.
        Assert.IsType<GangCreationState>(game.State);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_drag_steers_the_whole_row_and_its_outermost_member_stops_at_the_edge(int side)
    {
        using var game = GangScene.WithLayers(45);
        game.RunInto<ShootingState>();
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            game.Finger.Steer(side);
            game.Step();
        }

        // Multiplying by the side turns the left edge into a maximum too, so one comparison serves
        // both directions.
        var outermost = game.Recruited.Max(member => side * game.Gang.Owner.ToLocalPoint(member.Owner.Position).X);
        Assert.Equal(GameConfig.Instance.Player.SideClamp, outermost, 0.05f);
    }

    [Theory]
    [InlineData(0.85f)]
    [InlineData(1.5f)]
    [InlineData(7)]
    [InlineData(17)]
    [InlineData(26)]
    public void A_restart_at_any_moment_after_the_runner_arrives_leaves_the_gang_as_it_first_stood(float seconds)
    {
        using var game = GangScene.WithLayers(30, new GateEntry { At = 10, X = -2, Op = GatesOps.AddGangMember, Value = 1 });
        // The snapshot is taken before the run and compared as text after the restart, so any
        // lasting change to a member shows up.
        var first = Describe();
        game.RunInto<GangCreationState>();
        game.StepSeconds(seconds);
        // Damage and a bump are added on top of the elapsed time, so the restart has more to undo
        // than movement.
        game.Gang.AddDamageToAll(3);
        game.Gang.BumpEnemy();

        game.Restart();
        game.StepSeconds(0.6f);

        Assert.Equal(first, Describe());
        Assert.Empty(GangScene.Out(ePoolType.Projectile));
        Assert.Equal(0, game.BrokenWalls);
        Assert.Equal(eGameState.Playing, GameManager.Instance.GameState);
        // A gang that merely looks right is not enough: the restarted level must still be playable
        // to its end sequence.
        game.GiveLayers(10);
        game.RunInto<EndSequenceState>();

        // Adding one to positions and directions keeps values near zero from being printed as
        // -0.00 in one snapshot and 0.00 in the other.
        List<string> Describe() =>
        [
            .. game.Gang.Members.Select(member =>
                $"{member.Owner.Position + Vector3.One:F2} {member.Owner.Forward + Vector3.One:F2} {member.Owner.LocalScale:F2} "
                + $"{member.Health.TotalHealth} {member.IsMoving} {member.RagdollHandler.IsRagdollEnabled} "
                + $"{member.Get<CharacterShooting>().Damage} {member.Guns.GunPlaceholder.LocalPosition + Vector3.One:F2} "
                + $"{member.Guns.CurrentGun.FindAllInChildren<LayerColorSetter>().Count}"),
        ];
    }
}
