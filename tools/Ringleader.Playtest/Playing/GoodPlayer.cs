namespace Ringleader.Playtest;

/// <summary>Plays a level as an attentive person would: it looks ahead, and acts only by dragging.</summary>
internal sealed class GoodPlayer(GameRun game)
{
    /// <summary>How long the runner takes to follow the finger.</summary>
    private const float Lag = 0.08f;

    private const float SwingLookAhead = 1.5f;

    private (RoadInfo Road, int Row)? _plannedFor;
    private float _goal;

    /// <summary>Call before each frame of play.</summary>
    public void Act()
    {
        if (game.State is ShootingState)
            SteerGang(GangController.Instance.MainGang);
        else if (game.State is EndSequenceState)
            game.Finger.Steer(WallAim.BestOffset(game) - game.Gang.Get<GangMembersMover>().TargetPosX);
        else if (game.State is PlayingState && game.Runner.Get<PlayerHangingMover>() is { Enabled: true } hanging)
            Swing(hanging);
        else if (game.State is PlayingState && !game.Runner.Mover.IsJumping)
            SteerRunner(game.Runner);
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

    private static int Appeal(Component prize) => prize switch
    {
        Gates { m_Operation: GatesOps.AddGangMember } => 3,
        Gates { m_Operation: GatesOps.FireDamage } => 2,
        Gates { m_Operation: GatesOps.FireRate } => 1,
        _ => 0,
    };

    private void SteerRunner(Char_Player runner)
    {
        var mover = runner.FollowerMover;
        var row = 1 + (int)(mover.CurrentSplinePercent * game.Road.Spline.Length + mover.CurrentSpeed * Lag);
        if (_plannedFor != (game.Road, row))
        {
            _plannedFor = (game.Road, row);
            var halfWidth = game.Road.Type == eRoads.Tube ? GameConfig.Instance.Levels.TubeHalfWidth : game.Road.HalfWidth;
            var sightings = new Lookout(runner, game.Level).Look();
            _goal = RoutePlanner.NextOffset(sightings, row, runner.ModelMover.TargetPosX, halfWidth, runner.Health.TotalHealth);
        }

        game.Finger.Steer(_goal - runner.ModelMover.TargetPosX);
    }

    private void Swing(PlayerHangingMover hanging)
    {
        var rail = hanging.HangSplineInfo.Spline;
        var here = rail.Project(game.Runner.Position).Percent + SwingLookAhead / rail.Length;
        var next = Lookout.Rings()
            .Where(ring => ring.Get<LayerFacade>().IsFreezePosition)
            .Select(ring => (ring.Owner.Position, Sample: rail.Project(ring.Owner.Position)))
            .Where(ring => ring.Sample.Percent > here && ring.Sample.Percent < 1)
            .OrderBy(ring => ring.Sample.Percent)
            .Select(ring => ring.Sample.ToLocal(ring.Position))
            .FirstOrDefault(Vector3.Down);
        var swing = MathF.Atan2(next.X, -next.Y) * Maths.RadiansToDegrees;
        game.Finger.Steer((swing - hanging.TargetSwing) / GameConfig.Instance.Player.HangRotateSpeed);
    }

    private void SteerGang(Gang gang)
    {
        var road = game.Level.GetLastRoad();
        var here = road.Spline.Project(gang.Owner.Position).Percent;
        var prize = road.FindAllInChildren<Component>()
            .Where(thing => thing is Gates or PickableMoney or PickableSkin && thing.Enabled)
            .Concat(road.FindAllInChildren<Chest>().Where(chest => !chest.Get<Health>().IsDead))
            .Concat(Lookout.Pooled<Char_Enemy>(ePoolType.Enemy).Where(enemy => road.Spline.Project(enemy.Owner.Position).Percent > 0))
            .Select(thing => (Thing: thing, Sample: road.Spline.Project(thing.Owner.Position)))
            .Where(seen => seen.Sample.Percent > here)
            .OrderBy(seen => Math.Round(seen.Sample.Percent * road.Spline.Length)).ThenByDescending(seen => Appeal(seen.Thing))
            .Select(seen => seen.Sample.ToLocal(seen.Thing.Owner.Position).X)
            .FirstOrDefault();
        var reach = MathF.Max(0, GameConfig.Instance.Player.SideClamp - gang.Get<GangMembersArranger>().GetFullMembersLength() / 2);
        game.Finger.Steer(Maths.Clamp(prize, -reach, reach) - gang.Get<GangMembersMover>().TargetPosX);
    }
}
