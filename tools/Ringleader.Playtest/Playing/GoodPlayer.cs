namespace Ringleader.Playtest;

/// <summary>Plays a level as an attentive person would: it looks ahead, and acts only by dragging.</summary>
internal sealed class GoodPlayer(GameRun game) : IPlayer
{
    /// <summary>How long the runner takes to follow the finger.</summary>
    public const float Lag = 0.08f;

    private (RoadInfo Road, int Row)? _plannedFor;
    private float _goal;

    /// <summary>The half width of the road that the runner may use.</summary>
    public static float HalfWidthOf(RoadInfo road) => road.Type == eRoads.Tube ? GameConfig.Instance.Levels.TubeHalfWidth : road.HalfWidth;

    public void Act()
    {
        var steered = Aims.WhatIsSteered(game);
        if (steered == Steered.Runner)
            SteerRunner(game.Runner);
        else if (steered != Steered.Nothing)
            game.Finger.Steer(Aims.Goal(game, steered, Sight.Everything) - Aims.Heading(game, steered));
    }

    /// <summary>Plays until the runner is that far along the collecting road, or its run is over.</summary>
    public void PlayTo(float distance)
    {
        while (game.Distance < distance && game.State is PlayingState && GameManager.Instance.GameState == eGameState.Playing)
        {
            Act();
            game.Step();
        }
    }

    private void SteerRunner(Char_Player runner)
    {
        var mover = runner.FollowerMover;
        var row = 1 + (int)(mover.CurrentSplinePercent * game.Road.Spline.Length + mover.CurrentSpeed * Lag);
        if (_plannedFor != (game.Road, row))
        {
            _plannedFor = (game.Road, row);
            var sightings = new Lookout(runner, game.Level).Look();
            _goal = RoutePlanner.NextOffset(sightings, row, runner.ModelMover.TargetPosX, HalfWidthOf(game.Road), runner.Health.TotalHealth);
        }

        game.Finger.Steer(_goal - runner.ModelMover.TargetPosX);
    }
}
