namespace Ringleader.Playtest;

/// <summary>Takes the runner down its road by script, through the pointer: for tests and pictures of one thing on the road.</summary>
internal static class Driving
{
    extension(GameRun game)
    {
        public Char_Player Runner => PlayerProvider.Instance.MainPlayer;

        public Level Level => LevelManager.Instance.CurrentLevel;

        public IExitableGameState? State => GameStateMachine.Instance.ActiveState;

        /// <summary>The road that the runner follows.</summary>
        public RoadInfo Road => game.Runner.FollowerMover.CurrentLevelRoad!;

        /// <summary>How far along the collecting road the runner has come, also while it is on a side route.</summary>
        public float Distance
        {
            get
            {
                var road = game.Level.GetFirstRoad(eRoads.CollectingArea).Spline;
                return (float)road.Project(game.Runner.Position).Percent * road.Length;
            }
        }

        /// <summary>Taps through the intro and the welcome screen, and keeps the finger down.</summary>
        public void StartRun()
        {
            for (var taps = 0; game.State is not PlayingState; taps++)
            {
                if (taps > 10 * Time.FramesPerSecond)
                    throw new InvalidOperationException($"The run does not start from {game.State}.");

                game.Finger.Lift();
                game.Step();
                game.Finger.Touch();
                game.Step();
            }
        }

        /// <summary>Restarts the level, as the button does, and starts the run.</summary>
        public void Restart()
        {
            GameManager.Instance.ResetGame();
            game.StartRun();
        }

        /// <summary>Revives the runner, as a watched video does.</summary>
        public void Revive()
        {
            var screen = MenuManager.Instance.GetMenuScreen<Screen_LevelFailedwithRevive>()!;
            screen.m_CircleTween?.Kill();
            GameManager.Instance.LevelContinue();
            screen.Close();
        }

        /// <summary>Gives the runner layers and the health that goes with them.</summary>
        public void GiveLayers(int count)
        {
            game.Runner.LayersPicker.AddLayersNow(count, null, true);
            game.Runner.Health.AddHealth(count);
        }

        /// <summary>Gives the runner what it lacks of that many layers, counting those that it starts with.</summary>
        public void TopUpTo(int layers) => game.GiveLayers(Math.Max(0, layers - game.Runner.Health.TotalHealth));

        /// <summary>Fills the fever meter, on a level that has one, by picking just as many layers as that takes.</summary>
        public void EnterFever()
        {
            for (var picks = 0; !game.Runner.Fever.IsFever; picks++)
            {
                if (picks > 2 * GameConfig.Instance.FeverConfig.LayersAmount)
                    throw new InvalidOperationException("No fever starts on this level.");

                game.Runner.LayersPicker.AddLayersNow(1, null, false);
            }
        }

        /// <summary>Runs until the runner is that far along the collecting road. False if it died or the time ran out.</summary>
        /// <param name="x">The offset to steer for; by default the finger keeps still.</param>
        public bool RunTo(float distance, float? x = null, float seconds = 30) =>
            game.RunUntil(() => game.Distance >= distance || GameManager.Instance.GameState != eGameState.Playing, x, seconds)
            && game.Distance >= distance;

        /// <summary>Runs until the runner has left behind whatever stands at that distance.</summary>
        public bool RunPast(float distance, float? x = null) => game.RunTo(distance + 4, x);

        /// <inheritdoc cref="GameRun.StepUntil"/>
        public bool RunUntil(Func<bool> isDone, float? x = null, float seconds = 30)
        {
            for (var frames = 0; frames < seconds * Time.FramesPerSecond && !isDone(); frames++)
            {
                if (x is { } goal)
                    game.Finger.Steer(goal - game.Runner.ModelMover.TargetPosX);

                game.Step();
            }

            return isDone();
        }
    }
}
