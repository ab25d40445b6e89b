namespace Ringleader.Playtest;

/// <summary>
/// Looks down the runner's road and says what stands there, as it is at this moment. It reads the scene, and knows nothing of the
/// level's file.
/// </summary>
/// <param name="sees">Whether a point of the world is in view; by default all of it is.</param>
internal sealed class Lookout(Char_Player runner, Level level, Func<Vector3, bool>? sees = null)
{
    public const float Range = 110;

    /// <summary>The worth of a place that ends the attempt.</summary>
    public const float Fatal = -1000;

    /// <summary>The runner's own half width, and some room for a late hand.</summary>
    private const float Berth = 0.75f;

    private const float CoinWorth = 1.5f;
    private const float BumpCost = 12;

    private static readonly Func<float, float> PlusOne = layers => layers + 1;

    private readonly RoadInfo _road = runner.FollowerMover.CurrentLevelRoad!;
    private readonly List<Sighting> _seen = [];
    private readonly Func<Vector3, bool> _sees = sees ?? Sight.Everything;

    /// <summary>Whether it reads where a moving thing will be from the course that it keeps, which no picture shows; with a narrower
    /// view it knows only where each thing is now.</summary>
    private readonly bool _foresees = sees is null;
    private readonly bool _isFever = runner.Fever.IsFever;

    public float Here => (float)runner.FollowerMover.CurrentSplinePercent * _road.Spline.Length;

    private static PlayerVariablesEditor Moves => GameConfig.Instance.Player;

    public static IEnumerable<T> Pooled<T>(params ePoolType[] types) where T : class =>
        types.SelectMany(type => PoolManager.Instance.ActiveObjects[type].List).Select(item => item.Find<T>()).OfType<T>();

    public static IEnumerable<LayerPositioner> Rings() => Pooled<LayerPositioner>(ePoolType.Layer).Where(ring => ring.Enabled);

    public List<Sighting> Look()
    {
        SeePrizes();
        SeeWalls();
        SeeEnemies();
        SeeRoadShape();
        SeeJumps();
        return _seen;
    }

    private static float Pay(float layers, float cost) => cost >= layers ? layers + Fatal : layers - cost;

    private static float Through(GatesOps operation, float value, float layers) => operation switch
    {
        GatesOps.Multiply => layers * value,
        GatesOps.Divide => layers < value ? layers + Fatal : layers / value,
        _ => value >= 0 ? layers + value : Pay(layers, -value),
    };

    private static float HalfWidthOf(Component thing) => thing.FindInChildren<BoxCollider>()!.Size.X / 2;

    private IEnumerable<T> InView<T>(IEnumerable<T> things) where T : Component => things.Where(thing => _sees(thing.Owner.Position));

    /// <summary>Whether any of a long thing is in view: its near end may be below the picture while the runner is still beside it.</summary>
    private bool InView(Vector3 middle, Vector3 forward, float length) =>
        _sees(middle) || _sees(middle - forward * (length / 2)) || _sees(middle + forward * (length / 2));

    private int RingsAlong(Spline route, float reach) =>
        InView(Rings()).Count(ring => Vector3.Distance(route.Project(ring.Owner.Position).Position, ring.Owner.Position) < reach);

    private void SeePrizes()
    {
        foreach (var ring in InView(Rings()).Where(ring => !ring.Get<LayerFacade>().IsFreezePosition))
            Add(ring.Owner.Position, 0.5f, PlusOne);

        foreach (var coin in InView(level.FindAllInChildren<PickableMoney>()))
            Add(coin.Owner.Position, 0.4f, layers => layers + CoinWorth);

        // A good gate is aimed at squarely and a bad one given a wide berth, so the line between two is never the choice.
        foreach (var gate in InView(level.FindAllInChildren<Gates>()).Where(gate => gate.Enabled))
        {
            var (operation, value) = (gate.m_Operation, gate.CurrentValue);
            var isGood = operation != GatesOps.Divide && value > 0;
            Add(gate.Owner.Position, HalfWidthOf(gate) + (isGood ? -Berth : Berth), layers => Through(operation, value, layers));
        }
    }

    private void SeeWalls()
    {
        foreach (var wall in InView(Pooled<Obs_Health>(ePoolType.Wall, ePoolType.WallVertical)))
        {
            var (now, later) = (Time.Now, Time.Now + SecondsTo(wall.Owner.Position));
            var shift = wall.IsMoveHorizontal && _foresees ? Slide(later) - Slide(now) : 0;
            var doubt = wall.IsMoveHorizontal ? 0.5f : 0;
            AddCost(wall.Owner.Position + wall.Owner.Right * shift, HalfWidthOf(wall) + doubt, wall.Get<Health>().TotalHealth);

            float Slide(float time) => wall.MaxMoveDirection.X * wall.MoveCurveX.Evaluate(wall.MoveOffset + time * wall.MoveSpeed);
        }

        foreach (var wall in InView(level.FindAllInChildren<BrickWall>()))
            AddCost(wall.Owner.Position, HalfWidthOf(wall), wall.m_PlayerDamage);

        foreach (var wall in InView(level.FindAllInChildren<GlassWall>()))
            AddCost(wall.Owner.Position, HalfWidthOf(wall), wall.m_PlayerDamage);

        foreach (var wall in InView(level.FindAllInChildren<DrillWall>()))
            AddCost(wall.Owner.Position, wall.Size.X / 2, wall.Get<Health>().TotalHealth, lead: 4);

        foreach (var crane in InView(Pooled<Obs_Crane>(ePoolType.Crane)))
            AddCost(crane.m_Collider.WorldCenter, crane.m_Collider.Size.X / 2, 1);

        // The jaws cost the less the nearer the middle the head goes.
        foreach (var gap in InView(Pooled<Obs_Gap>(ePoolType.Gap)))
        {
            foreach (var halfWidth in (float[])[0.15f, 0.4f, 0.8f])
                Add(gap.m_GapBone.Position, halfWidth, layers => layers + 2, depth: 3, lead: 2);
        }
    }

    private void SeeEnemies()
    {
        foreach (var enemy in InView(Pooled<Char_Enemy>(ePoolType.Enemy)))
        {
            var (walk, health) = (enemy.Get<SplineFollower>(), enemy.Get<Health>().TotalHealth);
            var position = _foresees && walk.Spline is { } path
                ? path.Evaluate(path.Travel(walk.Percent, walk.Speed * SecondsTo(enemy.Owner.Position))).Position
                : enemy.Owner.Position;
            Add(position, 0.5f + Berth + (walk.Spline is null ? 0 : 0.6f), layers => layers >= health ? layers : layers - BumpCost, 2, 1);
            Add(position, 0.4f, layers => layers >= health ? layers + health : layers);
        }
    }

    private void SeeRoadShape()
    {
        var ramps = _road.Owner.Children.Select(child => child.Find<Ramp>()).OfType<Ramp>().ToList();
        foreach (var ramp in ramps.Where(ramp =>
            _road.Spline.AtDistance(ramp.m_DistanceFrom + ramp.m_Length / 2) is var middle && InView(middle.Position, middle.Forward, ramp.m_Length)))
        {
            AddBarrier(ramp.m_DistanceFrom, ramp.m_Length, ramp.GetLeftRightBounds().Left);
            AddBarrier(ramp.m_DistanceFrom, ramp.m_Length, ramp.GetLeftRightBounds().Right);
        }

        foreach (var splitter in Pooled<Obs_Splitter>(ePoolType.WallSplitter))
        {
            if (!InView(splitter.Owner.Position, splitter.Owner.Forward, splitter.m_Length))
                continue;

            if (Locate(splitter.Owner.Position) is var (at, x))
                AddBarrier(at - splitter.m_Length / 2, splitter.m_Length, x);
        }

        foreach (var pit in level.FindAllInChildren<GapObstacle>().Select(pit => pit.Get<BoxCollider>()))
        {
            if (Locate(pit.WorldCenter) is not var (at, x) || !InView(pit.WorldCenter, pit.Owner.Forward, pit.Size.Z))
                continue;

            var lane = LaneBounds.Around(x, pit.Size.X + 2 * Berth);
            var bridge = ramps.Find(ramp => ramp.IsInRange(at / _road.Spline.Length))?.GetLeftRightBounds();
            LaneBounds[] open = bridge is var (left, right)
                ? [lane with { Right = MathF.Min(lane.Right, left) }, lane with { Left = MathF.Max(lane.Left, right) }]
                : [lane];
            foreach (var part in open)
                _seen.Add(new Sighting(at - pit.Size.Z / 2 - 1, part, layers => layers + Fatal) { Depth = pit.Size.Z + 4 });
        }
    }

    private void SeeJumps()
    {
        var pads = Pooled<JumpPad>(ePoolType.JumpPadSmall, ePoolType.JumpPadBig, ePoolType.JumpPadTransparent, ePoolType.JumpPadBonus);
        foreach (var pad in InView(pads.Concat(_road.FindAllInChildren<JumpPad>())))
        {
            var place = pad.Owner.Position;
            if (Locate(place) is not var (at, x) || _road.Type != eRoads.CollectingArea)
                continue;

            var (landing, prize) = pad.Type switch
            {
                JumpPadType.Simple => (at + Moves.JumpingSpeed * Moves.JumpTime, 0),
                JumpPadType.HighJump => (at + Moves.JumpHighDistance, 0),
                JumpPadType.ToHangingSpline => Route(level.GetClosestHangingSpline(place)!.Spline, Moves.HangJumpOffDistance),
                JumpPadType.ToTube => Route(level.GetClosestRoad(place, eRoads.Tube)!.Spline, Moves.JumpHighDistance),
                _ => Route(level.GetClosestRoad(place, eRoads.SecondFloor)!.Spline, Moves.JumpHighDistance),
            };
            var landingX = pad.Type is JumpPadType.Simple or JumpPadType.HighJump ? (float?)null : 0;
            var lane = LaneBounds.Around(x, 2 * HalfWidthOf(pad) - 0.6f);
            _seen.Add(new Sighting(at - 1, lane, layers => layers + prize) { Landing = (landing, landingX) });
            if (landingX is null)
                SeeRingsInFlight(at, landing, lane);
        }

        foreach (var bonus in _road.FindAllInChildren<BonusRoadInfo>().Where(bonus => bonus != _road))
        {
            var start = bonus.Spline.Evaluate(0).Position;
            if (Locate(start) is not var (at, x) || !_sees(start))
                continue;

            // Walls take more from the shown stack than from the health, and it is the shown stack that the gate counts.
            var (landing, prize) = Route(bonus.Spline, 0);
            var price = bonus.LayersToEnter + runner.Health.TotalHealth - runner.LayersArranger.LayersCount;
            var (approach, entrance) = (LaneBounds.Around(x, 4.4f), LaneBounds.Around(x, 1.4f));
            _seen.Add(new Sighting(at - 2, approach, layers => layers >= price ? layers : layers - BumpCost) { Depth = 3 });
            _seen.Add(new Sighting(at, entrance, layers => layers + (layers >= price ? prize : Fatal)) { Landing = (landing, x) });
        }

        (float Landing, int Prize) Route(Spline route, float jumpBack) =>
            ((float)_road.Spline.Project(route.Evaluate(1).Position).Percent * _road.Spline.Length + jumpBack, RingsAlong(route, 3.2f));
    }

    /// <summary>The rings that a jump passes through are won at its pad, by taking off in line with them.</summary>
    private void SeeRingsInFlight(float takeOff, float landing, LaneBounds pad)
    {
        foreach (var ring in InView(Rings()))
        {
            if (Locate(ring.Owner.Position) is var (at, x) && at > takeOff && at < landing && pad.Contains(x))
                _seen.Add(new Sighting(takeOff - 1, LaneBounds.Around(x, 0.6f), PlusOne));
        }
    }

    private void AddBarrier(float at, float length, float x) =>
        _seen.Add(new Sighting(at - 1, LaneBounds.Around(x, 0.9f), layers => layers / 2 - BumpCost) { Depth = length + 1 });

    private void AddCost(Vector3 position, float halfWidth, float cost, float lead = 1)
    {
        Add(position, halfWidth + Berth, layers => _isFever ? layers - 1 : Pay(layers, cost));

        // Being in its lane just before or just after is as bad, but must not be counted again in full.
        Add(position, halfWidth + Berth, layers => layers - cost / 20, depth: lead + 2, lead: lead + 1);
    }

    private void Add(Vector3 position, float halfWidth, Func<float, float> effect, float depth = 0, float lead = 0)
    {
        if (Locate(position) is var (at, x))
            _seen.Add(new Sighting(at - lead, LaneBounds.Around(x, 2 * halfWidth), effect) { Depth = depth });
    }

    private float SecondsTo(Vector3 position) =>
        MathF.Max(0, (Locate(position)?.At ?? 0) - Here) / MathF.Max(runner.FollowerMover.CurrentSpeed, 1);

    /// <summary>The distance and offset of a point on or just above the road; nothing for a point elsewhere.</summary>
    private (float At, float X)? Locate(Vector3 position)
    {
        var sample = _road.Spline.Project(position);
        var local = sample.ToLocal(position);
        return MathF.Abs(local.X) <= 4.2f && local.Y is > -3 and < 8 && MathF.Abs(local.Z) < 3
            ? ((float)sample.Percent * _road.Spline.Length, local.X)
            : null;
    }
}
