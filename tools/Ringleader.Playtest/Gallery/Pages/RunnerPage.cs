/*
 * Drives the runner through its moves on four stages: the zip-line level, restarts of it, the
 * slope level, and a made-up level with one pit. Moves that depend on the road are caught with
 * RunUntil, which waits for a state of the runner; timed ones go through ShootAfter, which steps
 * the game and then shoots. The order matters, as each move starts from where the last one left
 * the runner.
 */
using Ringleader.Content;

namespace Ringleader.Playtest;

/// <summary>The runner in each of its moves, through the game's own cameras.</summary>
internal sealed class RunnerPage : IGalleryPage
{
    private const int SlopeLevel = 10;
    private const int ZipLineLevel = 12;

    public void Take(Studio studio)
    {
        var game = studio.Boot(ZipLineLevel);
        ShootAfter(1, "intro");
        ShootAfter(1.5f, "flight-out");
        ShootAfter(0.5f, "flight-over");
        ShootAfter(0.5f, "flight-in");
        ShootAfter(2, "waiting");

        game.StartRun();
        ShootAfter(1, "stack-1");
        game.TopUpTo(40);
        // Steers towards 2 but stops as soon as the model passes 1.2, so that the picture catches
        // it still on its way across.
        game.RunUntil(() => game.Runner.ModelMover.Model.LocalPosition.X > 1.2f, x: 2);
        studio.Shoot("steering");
        // The hanging mover is enabled only while the runner hangs, so its switching on and,
        // further down, off mark both ends of the ride.
        game.RunUntil(() => game.Runner.Get<PlayerHangingMover>().Enabled, x: 2);
        ShootAfter(0.4f, "hanging-on");
        ShootAfter(1.5f, "hanging");
        // Steering to the other side swings the model; the picture waits for its roll to fall
        // below 145 degrees and not for a set time.
        game.RunUntil(() => game.Runner.ModelMover.Model.LocalEuler.Z < 145, x: -3);
        studio.Shoot("swinging");
        game.RunUntil(() => !game.Runner.Get<PlayerHangingMover>().Enabled);
        ShootAfter(0.3f, "hanging-off");

        game.Restart();
        game.TopUpTo(100);
        game.RunTo(16, x: -3.25f);
        studio.Shoot("stack-100-at-kerb");

        game.Restart();
        game.TopUpTo(20);
        game.RunTo(8);
        game.Runner.JumpModel();
        ShootAfter(0.6f, "jumping");
        game.StepSeconds(0.8f);
        game.Runner.BumpEnemy();
        ShootAfter(0.35f, "bumped");
        game.StepSeconds(1);
        // Damage equal to the whole health empties the stack, whatever is left of it after the
        // bump.
        game.Runner.TakeDamage(game.Runner.Health.TotalHealth, false);
        ShootAfter(0.2f, "dying");
        game.StepSeconds(1.5f);
        studio.ShootFrom("dead", game.Runner.Position + new Vector3(3, 3, -3), game.Runner.Position);

        game = studio.Boot(SlopeLevel);
        game.StartRun();
        game.TopUpTo(30);
        game.RunUntil(() => game.Runner.Get<SlidingDetector>().IsSliding);
        ShootAfter(0.8f, "sliding");

        // A straight road puts the pit at a known 15, so RunPast(15) is enough to bring the runner
        // into it.
        var pitted = new LevelDefinition("Pit", RoadDefinition.Straight(120, new PitEntry { At = 15 }), RoadDefinition.Straight(60));
        game = studio.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1) }, [pitted]);
        game.StartRun();
        game.TopUpTo(20);
        game.RunPast(15);
        game.StepSeconds(0.35f);
        studio.ShootFrom("pit", game.Runner.Position + new Vector3(2, 5, -5), game.Runner.Position);
        // Continues the same run, so it has to come after the fall.
        game.Revive();
        ShootAfter(0.8f, "revived");

        void ShootAfter(float seconds, string name)
        {
            game.StepSeconds(seconds);
            studio.Shoot(name);
        }
    }
}
