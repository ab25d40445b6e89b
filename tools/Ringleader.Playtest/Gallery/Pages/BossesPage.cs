/*
 * Shoots the intro and then each configured boss at three moments. Every pass sets the boss
 * number, resets the game and only then reads CurrentBoss, because a boss read before the reset
 * would be the previous one.
 */
namespace Ringleader.Playtest;

internal sealed class BossesPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = studio.Boot();
        game.StepSeconds(1);
        studio.Shoot("intro");
        // Boss numbers count from 1, so the last one equals Count.
        for (var number = 1; number <= GameConfig.Instance.EndSequenceConfig.Bosses.Count; number++)
        {
            StorageManager.Instance.CurrentBossNumber = number;
            GameManager.Instance.ResetGame();
            game.StepSeconds(1);
            var boss = EndSequenceV4.Instance.CurrentBoss!;
            Shoot(boss, "taunting");
            game.StepSeconds(0.95f);
            Shoot(boss, "roaring");
            boss.PlayDead();
            game.StepSeconds(0.25f);
            Shoot(boss, "struck");
        }

        void Shoot(Boss boss, string moment) =>
            studio.ShootFrom($"{boss.Owner.Name}-{moment}".ToLowerInvariant(), boss.HitPosition + new Vector3(3, 3, -19), boss.HitPosition);
    }
}
