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
        ShootAfter(2, "flight");
        ShootAfter(2.5f, "waiting");

        game.StartRun();
        game.GiveLayers(1);
        ShootAfter(1, "stack-1");
        game.GiveLayers(39);
        game.RunUntil(() => game.Runner.ModelMover.Model.LocalPosition.X > 1.2f, x: 2);
        studio.Shoot("steering");
        game.RunUntil(() => game.Runner.Get<PlayerHangingMover>().Enabled, x: 2);
        ShootAfter(0.4f, "hanging-on");
        ShootAfter(1.5f, "hanging");
        game.Finger.Steer(-1);
        ShootAfter(0.3f, "swinging");
        game.RunUntil(() => !game.Runner.Get<PlayerHangingMover>().Enabled);
        ShootAfter(0.3f, "hanging-off");

        game.Restart();
        game.GiveLayers(100);
        game.RunTo(16, x: -3.25f);
        studio.Shoot("stack-100-at-kerb");

        game.Restart();
        game.GiveLayers(20);
        game.RunTo(8);
        game.Runner.JumpModel();
        ShootAfter(0.6f, "jumping");
        game.StepSeconds(0.8f);
        game.Runner.BumpEnemy();
        ShootAfter(0.35f, "bumped");
        game.StepSeconds(1);
        game.Runner.TakeDamage(game.Runner.Health.TotalHealth, false);
        ShootAfter(0.2f, "dying");
        game.StepSeconds(1.5f);
        studio.ShootFrom("dead", game.Runner.Position + new Vector3(3, 3, -3), game.Runner.Position);

        game = studio.Boot(SlopeLevel);
        game.StartRun();
        game.GiveLayers(30);
        game.RunUntil(() => game.Runner.Get<SlidingDetector>().IsSliding);
        ShootAfter(0.8f, "sliding");

        void ShootAfter(float seconds, string name)
        {
            game.StepSeconds(seconds);
            studio.Shoot(name);
        }
    }
}
