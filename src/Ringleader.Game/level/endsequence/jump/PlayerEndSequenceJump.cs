/*
 * Works out how far the runner flies and plays that flight as one tween sequence. Jump compares
 * the distance with the landing point: if it reaches, the runner strikes the boss and rebounds
 * onto the landing point; if not, it hops along the end sequence's forward direction. Both
 * branches append to the same sequence and return a launch speed, and Jump then adds the rest and
 * the final callback. GetFirstJumpInfo gives the first arc without moving anything.
 */
namespace Ringleader;

/// <summary>Flings the runner at the boss, the farther the more layers it has. A flight that falls short ends in hops.</summary>
public sealed class PlayerEndSequenceJump : Component
{
    private const float k_MinDistance = 10;
    private const float k_ShortestThreeHops = 20;
    private const float k_BossJumpHeight = 1;
    private const float k_BossJumpNominalDuration = 2.5f;
    private const float k_ReboundHeight = 15;
    private const float k_ReboundDuration = 1;
    private const float k_RestDuration = 0.5f;
    private const float k_CollidersDelay = 0.5f;

    /// <summary>Where each hop lands and how high it rises, as shares of the whole distance.</summary>
    private static readonly (float End, float Height)[] k_ThreeHops = [(0.6f, 0.036f), (0.85f, 0.036f * 0.85f), (1, 0.036f * 0.75f)];
    /// <summary>
    /// Used for distances under 20: one arc whose height is 0.15 of the distance, so 12 units rise
    /// 1.8.
    /// </summary>
    private static readonly (float End, float Height)[] k_SingleHop = [(1, 0.15f)];

    private RagdollHandler m_RagdollHandler = null!;
    private PlayerAnimations m_PlayerAnimations = null!;
    private Char_Player m_Player = null!;
    private SoundManager m_SoundManager = null!;
    private StorageManager m_StorageManager = null!;
    private EndSequenceV4 m_EndSequence = null!;
    private EndSequenceConfig m_EndSequenceConfig = null!;

    public event Action? OnJumped;

    public float GetMaxJumpDistance() => getDistanceBasedOnHealth(1);

    /// <summary>
    /// Measures reach to the centre of the last tile, whereas Jump measures to the landing position
    /// it is given. The last tile, and the boss if the distance suffices, must exist by now.
    /// </summary>
    public EndSequenceJumpInfo GetFirstJumpInfo(float i_Percent01)
    {
        var (distance, start) = (getDistanceBasedOnHealth(i_Percent01), Owner.Position);
        return distance >= Vector3.Distance(m_EndSequence.GetLastTile()!.CenterPosition, start)
            ? new EndSequenceJumpInfo(start, m_EndSequence.CurrentBoss!.HitPosition, k_BossJumpHeight)
            : getHops(distance)[0];
    }

    public void Jump(Vector3 i_HitPosition, Vector3 i_LandingPosition, float i_Percent01, out float o_JumpSpeed, Action? i_Callback,
        Action? i_BossReached)
    {
        m_Player.HideText();
        m_RagdollHandler.HandleEndSequenceJump();
        m_PlayerAnimations.PlayPunchPose();
        var distance = getDistanceBasedOnHealth(i_Percent01);
        // The flight moves the runner in step with physics.
        var sequence = Tweens.Sequence().WithTiming(TweenTiming.PhysicsStep);
        o_JumpSpeed = distance >= Vector3.Distance(i_LandingPosition, Owner.Position)
            ? jumpAtBoss(sequence, i_HitPosition, i_LandingPosition, i_BossReached)
            : fallShort(sequence, distance);
        // Appended after the branch has added its flight, so the callback comes half a second
        // after the last landing.
        sequence.ThenWait(k_RestDuration).ThenCall(i_Callback);
        // Raised as the flight is set up, not when it ends.
        OnJumped?.Invoke();
    }

    /// <summary>
    /// Up to MaxHealth the distance follows the config curve and the taps have no effect. Above it,
    /// the distance is the health times the clamped taps: health 200 with half the taps gives 100.
    /// The result is never below 10.
    /// </summary>
    internal float getDistanceBasedOnHealth(float i_Taps01)
    {
        var (config, health) = (m_EndSequenceConfig, m_Player.Health.TotalHealth);
        var share = config.DistanceCurve.Evaluate(Maths.InverseLerp(config.MinHealth, config.MaxHealth, health));
        var distance = health > config.MaxHealth
            ? Maths.Clamp01(i_Taps01) * health
            : Maths.Lerp(config.MinDistance, config.MaxDistance, share);
        return MathF.Max(distance, k_MinDistance);
    }

    protected override void OnCreated()
    {
        m_RagdollHandler = Get<RagdollHandler>();
        m_PlayerAnimations = Get<PlayerAnimations>();
        m_Player = Get<Char_Player>();
        m_SoundManager = SoundManager.Instance;
        m_StorageManager = StorageManager.Instance;
        m_EndSequence = EndSequenceV4.Instance;
        m_EndSequenceConfig = GameConfig.Instance.EndSequenceConfig;
    }

    /// <summary>
    /// Measures the arc as if it landed at its starting height, then divides its length by the
    /// duration.
    /// </summary>
    private static float getSpeed(EndSequenceJumpInfo i_Arc, float i_Duration) =>
        MathParabola.ParabolaLength(Vector3.Distance(i_Arc.JumpFrom, i_Arc.JumpTo with { Y = i_Arc.JumpFrom.Y }), i_Arc.Height, 1)
        / i_Duration;

    private static void playHaptic() => Managers.Instance.HapticManager.Haptic(GameConfig.Instance.Haptics.HitBoss);

    private float jumpAtBoss(TweenSequence i_Sequence, Vector3 i_HitPosition, Vector3 i_LandingPosition, Action? i_BossReached)
    {
        // Recorded when the jump begins, not when the boss is hit.
        m_StorageManager.GiantWasDefeated = true;
        // Steps run strictly in this order: the boss reacts at the end of the first arc, and the
        // dance starts only after the rebound has landed.
        i_Sequence
            .Then(Owner.TweenJump(i_HitPosition, k_BossJumpHeight, 1, getBossJumpDuration()).WithEase(Ease.Linear))
            .ThenCall(i_BossReached)
            .ThenCall(m_PlayerAnimations.PlayKickFlip)
            .ThenCall(playHaptic)
            .ThenCall(playHitBossSound)
            .Then(Owner.TweenJump(i_LandingPosition, k_ReboundHeight, 1, k_ReboundDuration).WithEase(Ease.Linear))
            .ThenCall(m_PlayerAnimations.PlayDance)
            .ThenCall(playHaptic);
        // Uses the fixed 2.5 seconds, while the arc itself takes between 1.5 and 3 depending on
        // the boss number.
        return getSpeed(new EndSequenceJumpInfo(Owner.Position, i_HitPosition, k_BossJumpHeight), k_BossJumpNominalDuration);
    }

    private float fallShort(TweenSequence i_Sequence, float i_Distance)
    {
        // Computed before the runner moves, because the arcs are measured from its current
        // position.
        var hops = getHops(i_Distance);
        foreach (var hop in hops)
        {
            var flight = Tweens.Value(0, 1, getDuration(hop),
                t => Owner.Position = MathParabola.Parabola(hop.JumpFrom, hop.JumpTo, hop.Height, t));
            // Several hops are linear, so the pace doesn't ease in and out at each bounce. A
            // single hop keeps the tween's default ease.
            i_Sequence.Then(hops.Count > 1 ? flight.WithEase(Ease.Linear) : flight).ThenCall(jumpCallback);
        }

        // Runs on its own timer beside the sequence, so the colliders return half a second after
        // the call, whatever the hops are doing.
        Tweens.After(k_CollidersDelay, () => m_RagdollHandler.EnableColliders(true));
        return getSpeed(hops[0], getDuration(hops[0]));
    }

    /// <summary>
    /// Chains the arcs, each starting where the last one landed. A distance of 40 lands at 24, 34
    /// and 40, with heights of 1.44, 1.224 and 1.08.
    /// </summary>
    private List<EndSequenceJumpInfo> getHops(float i_Distance)
    {
        List<EndSequenceJumpInfo> hops = [];
        foreach (var (end, height) in i_Distance >= k_ShortestThreeHops ? k_ThreeHops : k_SingleHop)
        {
            var from = hops.Count > 0 ? hops[^1].JumpTo : Owner.Position;
            hops.Add(new EndSequenceJumpInfo(from, Owner.Position + m_EndSequence.Forward * (i_Distance * end), i_Distance * height));
        }

        return hops;
    }

    private float getDuration(EndSequenceJumpInfo i_Hop) =>
        calculateDurationBasedOnDistance(Vector3.Distance(i_Hop.JumpFrom, i_Hop.JumpTo));

    /// <summary>
    /// Takes the length of one hop, not of the whole flight. A hop of 10 lasts FlyDuration.X, one
    /// of 100 lasts FlyDuration.Y, and 55 lies midway.
    /// </summary>
    private float calculateDurationBasedOnDistance(float i_Distance) =>
        Maths.Lerp(m_EndSequenceConfig.FlyDuration.X, m_EndSequenceConfig.FlyDuration.Y, Maths.InverseLerp(10, 100, i_Distance));

    /// <summary>
    /// Later bosses get a slower arc: 1.5 seconds for the first and 3 for the last. Of five bosses,
    /// the third gets 2.25.
    /// </summary>
    private float getBossJumpDuration() =>
        Maths.Lerp(1.5f, 3, Maths.InverseLerp(1, m_EndSequenceConfig.Bosses.Count, m_StorageManager.CurrentBossNumber));

    private void jumpCallback()
    {
        playHaptic();
        m_SoundManager.PlayEndSequenceBounce();
    }

    private void playHitBossSound() => m_SoundManager.PlayHitBossSFX();
}
