namespace Ringleader.Playtest;

/// <summary>
/// Where a player's judgement would have the finger take what it steers, for all but the runner on its road, which the
/// <see cref="RoutePlanner"/> decides. Both are in the units that the finger drags.
/// </summary>
internal static class Aims
{
    private const float SwingLookAhead = 1.5f;

    public static Steered WhatIsSteered(GameRun game) => game.State switch
    {
        ShootingState => Steered.Gang,
        EndSequenceState => Steered.Walls,
        PlayingState when game.Runner.Get<PlayerHangingMover>() is { Enabled: true } => Steered.Swing,
        PlayingState when !game.Runner.Mover.IsJumping => Steered.Runner,
        _ => Steered.Nothing,
    };

    /// <summary>Where the thing steered is heading, as its motion shows.</summary>
    public static float Heading(GameRun game, Steered steered) => steered switch
    {
        Steered.Runner => game.Runner.ModelMover.TargetPosX,
        Steered.Swing => game.Runner.Get<PlayerHangingMover>().TargetSwing / GameConfig.Instance.Player.HangRotateSpeed,
        Steered.Gang or Steered.Walls => game.Gang.Get<GangMembersMover>().TargetPosX,
        _ => 0,
    };

    /// <param name="sees">Whether the player can see a point of the world.</param>
    public static float Goal(GameRun game, Steered steered, Func<Vector3, bool> sees) => steered switch
    {
        Steered.Swing => Swing(game, game.Runner.Get<PlayerHangingMover>(), sees) / GameConfig.Instance.Player.HangRotateSpeed,
        Steered.Gang => Gang(game, game.Gang, sees),
        Steered.Walls => WallAim.BestOffset(game),
        _ => Heading(game, steered),
    };

    private static int Appeal(Component prize) => prize switch
    {
        Gates { m_Operation: GatesOps.AddGangMember } => 3,
        Gates { m_Operation: GatesOps.FireDamage } => 2,
        Gates { m_Operation: GatesOps.FireRate } => 1,
        _ => 0,
    };

    /// <summary>Degrees to the right: towards the next ring that hangs along the rail.</summary>
    private static float Swing(GameRun game, PlayerHangingMover hanging, Func<Vector3, bool> sees)
    {
        var rail = hanging.HangSplineInfo.Spline;
        var here = rail.Project(game.Runner.Position).Percent + SwingLookAhead / rail.Length;
        var next = Lookout.Rings()
            .Where(ring => ring.Get<LayerFacade>().IsFreezePosition && sees(ring.Owner.Position))
            .Select(ring => (ring.Owner.Position, Sample: rail.Project(ring.Owner.Position)))
            .Where(ring => ring.Sample.Percent > here && ring.Sample.Percent < 1)
            .OrderBy(ring => ring.Sample.Percent)
            .Select(ring => ring.Sample.ToLocal(ring.Position))
            .FirstOrDefault(Vector3.Down);
        return MathF.Atan2(next.X, -next.Y) * Maths.RadiansToDegrees;
    }

    /// <summary>The offset of the nearest prize ahead on the shooting road, the most useful first, as far as the gang can reach.</summary>
    private static float Gang(GameRun game, Gang gang, Func<Vector3, bool> sees)
    {
        var road = game.Level.GetLastRoad();
        var here = road.Spline.Project(gang.Owner.Position).Percent;
        var prize = road.FindAllInChildren<Component>()
            .Where(thing => thing is Gates or PickableMoney or PickableSkin && thing.Enabled)
            .Concat(road.FindAllInChildren<Chest>().Where(chest => !chest.Get<Health>().IsDead))
            .Concat(Lookout.Pooled<Char_Enemy>(ePoolType.Enemy).Where(enemy => road.Spline.Project(enemy.Owner.Position).Percent > 0))
            .Where(thing => sees(thing.Owner.Position))
            .Select(thing => (Thing: thing, Sample: road.Spline.Project(thing.Owner.Position)))
            .Where(seen => seen.Sample.Percent > here)
            .OrderBy(seen => Math.Round(seen.Sample.Percent * road.Spline.Length)).ThenByDescending(seen => Appeal(seen.Thing))
            .Select(seen => seen.Sample.ToLocal(seen.Thing.Owner.Position).X)
            .FirstOrDefault();
        var reach = MathF.Max(0, GameConfig.Instance.Player.SideClamp - gang.Get<GangMembersArranger>().GetFullMembersLength() / 2);
        return Maths.Clamp(prize, -reach, reach);
    }
}
