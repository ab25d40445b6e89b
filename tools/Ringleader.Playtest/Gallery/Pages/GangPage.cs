/*
 * Pictures the end of a level in three passes: a gang of 100 layers, the same gang with its best
 * guns, and a gang of 30. Each pass begins with Arrive, which boots a new game, plays the first
 * level nearly to its end and enters GangCreationState. After steps the game and then shoots; it
 * reads the variable game, so it follows each reassignment. Its waits add up, so a changed one
 * shifts the later pictures of that pass.
 */
namespace Ringleader.Playtest;

/// <summary>The end of a level as the player sees it: recruiting, shooting and the walls, with a full gang and a small one.</summary>
internal sealed class GangPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = Arrive(studio, layers: 100);
        studio.Shoot("arriving");
        After(1.5f, "recruiting");
        After(1.9f, "recruited");
        game.RunInto<ShootingState>();
        After(0.5f, "setting-off");
        After(2.6f, "shooting");
        game.Gang.AddDamageToAll(1);
        game.RunInto<EndSequenceState>();
        After(0.2f, "first-walls");
        After(2, "walls");
        game.StepUntil(() => !game.Gang.Members[0].IsMoving);
        After(0.6f, "stopped");
        After(2, "won");

        game = Arrive(studio, layers: 100);
        foreach (var guns in game.Gang.Members.Select(member => member.Guns))
        {
            // The last finish has index Levels - 1, as the index counts from zero. It is stored
            // before SetCurrentGunOfType, which is told only the type.
            PersistentProgress.Instance.PlayerProgress.WeaponsData.GetOrCreateNew(guns.GunType).CurrentGunIndex = GunFinish.Levels - 1;
            guns.SetCurrentGunOfType(guns.GunType);
        }

        game.RunInto<EndSequenceState>();
        game.StepSeconds(2);
        // The count so far is kept so that the picture comes 0.2 seconds after the next wall
        // breaks, whenever that is.
        var broken = game.BrokenWalls;
        game.StepUntil(() => game.BrokenWalls > broken);
        After(0.2f, "best-guns");

        game = Arrive(studio, layers: 30);
        game.RunInto<ShootingState>();
        After(3, "small-gang");
        game.Gang.AddDamageToAll(100);
        game.StepUntil(() => !game.Gang.Members[0].IsMoving);
        After(0.6f, "past-the-last-wall");

        void After(float seconds, string name)
        {
            game.StepSeconds(seconds);
            studio.Shoot(name);
        }
    }

    /// <summary>Runs the first level and comes to the gang with that many layers.</summary>
    private static GameRun Arrive(Studio studio, int layers)
    {
        var game = studio.Boot();
        game.StartRun();
        game.RunTo(game.Road.Spline.Length - 7, x: 0, seconds: 60);
        // Brings the stack to the wanted size whatever the run collected: with 130 and 100 wanted,
        // 30 are taken as damage; with 80, the surplus is -20 and 20 are given.
        var surplus = game.Runner.Health.TotalHealth - layers;
        if (surplus > 0)
            game.Runner.TakeDamage(surplus, true);
        else
            game.GiveLayers(-surplus);

        game.RunInto<GangCreationState>();
        return game;
    }
}
