/*
 * Checks who stands at the end of a level: which boss is chosen, when a gun takes its place, and
 * where BossFakeMover keeps it. The tests work on EndSequenceV4.Instance in a scene from
 * GangScene. The choice is made when the level is set up, so settings are changed before ResetGame
 * or Restart and read afterwards.
 */
namespace Ringleader.Tests;

public sealed class BossTests
{
    [Fact]
    public void The_bosses_take_turns_and_one_that_is_struck_leaves_nothing_behind()
    {
        using var game = GangScene.WithLayers(0);
        List<string> names = [];
        for (var number = 1; number <= 4; number++)
        {
            StorageManager.Instance.CurrentBossNumber = number;
            GameManager.Instance.ResetGame();
            game.Step();
            // Assert.Single also shows that the boss of the previous round is gone. Number 4 wraps
            // round to the first of the three.
            names.Add(Assert.Single(EndSequenceV4.Instance.FindAllInChildren<Boss>()).Owner.Name);
        }

        Assert.Equal(["Boss_Ogre", "Boss_Robot", "Boss_Yeti", "Boss_Ogre"], names);

        var objects = game.World.Scene.ObjectCount;
        EndSequenceV4.Instance.KillBoss();
        Assert.True(EndSequenceV4.Instance.CurrentBoss!.IsKilled);
        // Two seconds are enough for whatever the kill adds to the scene to be gone again, which
        // brings the object count back.
        game.StepSeconds(2);
        Assert.Equal(objects, game.World.Scene.ObjectCount);
    }

    [Fact]
    public void The_boss_gun_takes_the_place_of_the_boss_in_the_intro_and_is_replaced_with_each_level()
    {
        using var game = GangScene.WithLayers(0);
        var (sequence, boss) = (EndSequenceV4.Instance, EndSequenceV4.Instance.CurrentBoss);
        sequence.Get<EndSequenceBossProvider>().m_SpawnGun = true;
        game.Restart();
        var first = sequence.CurrentBossTransform;
        game.Restart();

        Assert.False(first.IsAlive());
        Assert.Equal("BossGun", sequence.CurrentBossTransform.Name);
        Assert.Equal(sequence.GetLastTileWorldPosition(), sequence.CurrentBossTransform.Position);
        // The gun takes over CurrentBossTransform, while CurrentBoss remains the same object.
        Assert.Same(boss, sequence.CurrentBoss);
    }

    [Fact]
    public void A_fake_mover_keeps_its_boss_one_jump_ahead_and_brings_it_home_as_the_runner_nears()
    {
        using var game = GangScene.WithLayers(1);
        var (start, boss) = (EndSequenceV4.Instance.Owner.Position, EndSequenceV4.Instance.CurrentBoss!);
        var (home, jump) = (start + new Vector3(0, 4, 80), game.Runner.EndSequenceJump.GetMaxJumpDistance());
        game.Runner.Idle();
        boss.Owner.Add<BossFakeMover>().Teleport(home);
        AssertSettlesAt(start + Vector3.Forward * jump);

        GameStateMachine.Instance.ChangeState<EndSequenceState>();
        // The runner is one and a half jumps short of home, so one jump ahead of it is half a jump
        // short, already raised part of the way to home's height of 4.
        game.Runner.Owner.Position = start + new Vector3(2, 0, 80 - 1.5f * jump);
        AssertSettlesAt(start + new Vector3(2, 2.5f, 80 - jump / 2));
        game.Runner.Owner.Position = start + Vector3.Forward * 70;
        AssertSettlesAt(home);

        void AssertSettlesAt(Vector3 place)
        {
            game.StepSeconds(2);
            Assert.Equal(0, Vector3.Distance(place, boss.Position), 0.01f);
        }
    }
}
