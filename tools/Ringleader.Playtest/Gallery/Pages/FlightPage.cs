/*
 * Shoots two scenes, each in a game of its own. The first moves the runner to just before the end
 * sequence, changes the state by hand, taps until the slingshot finishes and then launches the
 * jump at the boss. The second has a gun take the boss's place and shoots it after a reset.
 */
namespace Ringleader.Playtest;

/// <summary>The slingshot and the flight at the boss, which no level starts, and the gun that can stand in for a boss.</summary>
internal sealed class FlightPage : IGalleryPage
{
    private const int Layers = 100;
    private const float Charge = 1;

    public void Take(Studio studio)
    {
        var game = studio.Boot();
        var (runner, sequence) = (game.Runner, EndSequenceV4.Instance);
        game.StartRun();
        game.Finger.Lift();
        game.TopUpTo(Layers);
        // Moves the runner straight to the end instead of running the road, and does so before the
        // end sequence is prepared.
        runner.Owner.Position = sequence.Owner.Position + Vector3.Back * 10;
        runner.PrepareToEndSequence();
        GameStateMachine.Instance.ChangeState<EndSequenceState>();
        game.StepSeconds(1);

        var isReleased = false;
        // Subscribed before the animation starts, because the tapping loop ends only through this
        // flag.
        runner.Slingshot.OnFinished += () => isReleased = true;
        runner.Slingshot.StartAnimation();
        while (!isReleased)
            game.Tap(game.Host.Display.Size / 2);
        After(0, "stretched");

        var boss = sequence.CurrentBoss!;
        // Jump comes first because it yields the speed that the slingshot's contraction is played
        // with.
        runner.EndSequenceJump.Jump(boss.HitPosition, boss.Position, Charge, out var speed, null, sequence.KillBoss);
        runner.Slingshot.PlayContractAnimation(speed);
        EndSequenceWindVFXPlayer.Instance.Play();
        // The waits add up, so the four shots fall 0.3, 1, 1.7 and 3.2 seconds after the launch.
        After(0.3f, "launched");
        After(0.7f, "flying");
        After(0.7f, "kick");
        After(1.5f, "landed");

        game = studio.Boot();
        // The gun is switched on and the standing boss destroyed before the reset, after which the
        // picture is taken.
        EndSequenceV4.Instance.Get<EndSequenceBossProvider>().m_SpawnGun = true;
        EndSequenceV4.Instance.CurrentBoss!.Destroy();
        game.StartRun();
        StorageManager.Instance.GiantWasDefeated = true;
        GameManager.Instance.ResetGame();
        game.StepSeconds(0.5f);
        studio.Shoot("boss-gun");

        // Follows the first game's runner, so it is of use only before the second boot.
        void After(float seconds, string name)
        {
            game.StepSeconds(seconds);
            studio.ShootFrom(name, runner.Position + new Vector3(7, 7, -9), runner.Position + new Vector3(0, 2, 5));
        }
    }
}
