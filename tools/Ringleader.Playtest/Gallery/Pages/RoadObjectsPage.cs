/*
 * Puts each kind of road object on a short road of its own and pictures it. Meet sets its entries
 * on the collecting road and shoots three times: ahead, near and at the moment of action. Shoot
 * sets them on the shooting road and pictures them under fire and after more damage. Both begin
 * with Start, which boots a new one-level game, so the calls are independent; only the drill-cone
 * picture uses the game that the Meet before it left behind.
 */
namespace Ringleader.Playtest;

/// <summary>Each thing on the road as the player sees it: on the way to it, and at the moment it acts.</summary>
internal sealed class RoadObjectsPage : IGalleryPage
{
    /// <summary>
    /// Meet takes its stops from this: 24 gives pictures at 11 and 20, and a last halt at 23.2.
    /// </summary>
    private const float At = 24;

    public void Take(Studio studio)
    {
        Meet("gates", 0.25f, x: -2, new GatePairEntry { At = At, Left = new(GatesOps.Multiply, 2), Right = new(GatesOps.Sub, -15) });
        Meet("enemies", 0.15f, x: -2, new EnemyEntry { At = At, X = -2, Health = 12 }, new EnemyEntry { At = At, X = 2, Health = 56 });
        Meet("red-enemy", 0.3f, x: 0, new EnemyEntry { At = At, Health = 56 });
        Meet("drill", 0.5f, x: 0, new DrillEntry { At = At, Lanes = [5, 25, 50] });
        Meet("drill-alone", 0.5f, x: 0, new DrillEntry { At = At, Lanes = [0, 25, 0] });
        // Must directly follow the drill-alone call, as studio.Game is still that run, at the
        // moment of its last picture.
        var head = studio.Game.Runner.HeadColliderUpdater.Owner.Position;
        studio.ShootFrom("drill-cone", head + new Vector3(8, 3, -4), head + Vector3.Forward);
        Meet("brick", 0.3f, x: 0, new GlassWallEntry { At = At, X = -2.6f }, new BrickWallEntry { At = At },
            new MetalWallEntry { At = At, X = 2.6f });
        Meet("glass", 0.25f, x: 0, new GlassWallEntry { At = At });
        Meet("metal", 0.3f, x: 0, new MetalWallEntry { At = At });
        Meet("wall", 0.25f, x: 0, new HealthWallEntry { At = At }, new HealthWallEntry { At = At, X = 2.6f, Heavy = true });
        Meet("pads", 0.3f, x: -2, new PadEntry { At = At, X = -2 }, new PadEntry { At = At, X = 2, Jump = PadJump.High, Text = "JUMP!" });
        Meet("crane", 0.25f, x: -2, new CraneEntry { At = At, Hint = true }, new CraneEntry { At = At + 14, Side = CraneSide.Right });
        Meet("gap", 0.15f, x: 3, new NarrowGapEntry { At = At });
        Meet("pit", 0.6f, x: -2, new PitEntry { At = At, X = -1.5f, Width = 5 });
        Meet("pickups", 0.15f, x: 2, new CoinEntry { At = At, X = -2 }, new SkinEntry { At = At, X = 2, Id = "Skin_Bodies_3" });
        Shoot("chests", new ChestEntry { At = 22, Health = 14, Coins = 15 },
            new ChestEntry { At = 26, X = -2.8f, Health = 90, Skin = "Skin_Bodies_5" },
            new ChestEntry { At = 26, X = 2, Health = 90, Gate = new(GatesOps.FireDamage) });
        Shoot("guards", new EnemyEntry { At = 22, Health = 14 }, new EnemyEntry { At = 26, X = 2, Health = 60, Patrol = 1 });
        Shoot("weapon-gates",
            new GatePairEntry { At = 22, Left = new(GatesOps.FireRate, 0.5f, true, 0.1f), Right = new(GatesOps.AddGangMember) });

        void Meet(string name, float seconds, float x, params IReadOnlyList<RoadEntry> entries)
        {
            // Only the first road holds the entries; the bare one of 40 completes the level.
            var game = Start(studio, RoadDefinition.Straight(120, entries), RoadDefinition.Straight(40), layers: 40);
            game.RunTo(At - 13, x);
            studio.Shoot($"{name}-ahead");
            game.RunTo(At - 4, x);
            studio.Shoot($"{name}-near");
            // Halts 0.8 short of the object and lets the game run on, so seconds is the time to
            // reach it and for it to act. It is chosen for each object: 0.15 for the gap, 0.6 for
            // the pit.
            game.RunTo(At - 0.8f, x);
            game.StepSeconds(seconds);
            // An object may end the run. The picture is then taken from a place of its own, 7
            // above and 7 behind the runner and moved sideways by x, looking at the model.
            if (GameManager.Instance.GameState == eGameState.Playing)
                studio.Shoot(name);
            else
                studio.ShootFrom(name, game.Runner.Position + new Vector3(x, 7, -7), game.Runner.ModelMover.ModelPosition);
        }

        void Shoot(string name, params IReadOnlyList<RoadEntry> entries)
        {
            var game = Start(studio, RoadDefinition.Straight(12), RoadDefinition.Straight(60, entries), layers: 45);
            game.RunInto<ShootingState>();
            // The first entry decides when the gang is near enough, so the nearest one belongs
            // first, and the list must not be empty.
            var first = game.Level.GetLastRoad().Spline.AtDistance(entries[0].At).Position;
            game.StepUntil(() => Vector3.Distance(game.Gang.Owner.Position, first) < 9);
            studio.Shoot($"{name}-under-fire");
            // Raised only after the first picture, so that under-fire shows the gang's ordinary
            // damage and the second picture what 0.85 seconds of stronger fire does.
            game.Gang.AddDamageToAll(12);
            game.StepSeconds(0.85f);
            studio.Shoot(name);
        }
    }

    private static GameRun Start(Studio studio, RoadDefinition collect, RoadDefinition shoot, int layers)
    {
        // The list holds just this level, so the run takes place on the given roads and not on
        // those of the level files.
        var game = studio.Boot(new HeadlessHost { Preferences = Saves.AtLevel(7) }, [new LevelDefinition("Gallery", collect, shoot)]);
        game.StartRun();
        game.TopUpTo(layers);
        return game;
    }
}
