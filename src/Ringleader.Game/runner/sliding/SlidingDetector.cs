/*
 * Checks each frame whether the runner should slide and switches between running and sliding when
 * the answer changes. OnFrame decides from jump, road type and slope, then calls startSliding or
 * StopSliding, which both return at once if the state already fits. These two change m_IsSliding,
 * the animation, the speed multiplier, the sound and the head snap together, and raise OnStarted
 * or OnStopped for listeners such as the skid trail. Entering a game state also ends the slide.
 */
namespace Ringleader;

/// <summary>Makes the runner slide on steep slopes, in tubes and on bonus roads.</summary>
public sealed class SlidingDetector : Component
{
    private const float k_SitDownTime = 0.15f;
    private const float k_StandUpTime = 0.22f;

    private SplineMover m_FollowerMover = null!;
    private PlayerAnimations m_Animations = null!;
    private CharacterHeadPositionUpdaterV2 m_HeadPositionUpdater = null!;
    private CharacterMover m_Mover = null!;
    private PlayerHangingMover m_HangingMover = null!;
    private GameConfig m_GameConfig = null!;
    private GameStateMachine m_GameStateMachine = null!;
    private SoundManager m_SoundManager = null!;
    private bool m_IsSliding;
    private float m_DebugAngleDeviation;

    public event Action? OnStarted;

    public event Action? OnStopped;

    public bool IsSliding => m_IsSliding;

    /// <summary>The slope as last measured: degrees, positive downhill.</summary>
    public float DebugAngleDeviation => m_DebugAngleDeviation;

    public void StopSliding()
    {
        if (!IsSliding)
            return;

        m_IsSliding = false;
        m_Animations.PlayStopSlidingToRun();
        snapHeadAfter(k_StandUpTime, false);
        m_FollowerMover.SetSpeedMultiplier(1);
        OnStopped?.Invoke();
        m_SoundManager.StopSlideSFX();
    }

    /// <summary>
    /// Ends the slide at once, without the stand-up animation or its head delay. It doesn't check
    /// IsSliding and doesn't raise OnStopped.
    /// </summary>
    internal void onSlidingStoppedNow()
    {
        m_IsSliding = false;
        m_Animations.PlayRun(0);
        m_HeadPositionUpdater.SetSnapToNeck(false);
        m_FollowerMover.SetSpeedMultiplier(1);
        m_SoundManager.StopSlideSFX();
    }

    protected override void OnCreated()
    {
        m_FollowerMover = Get<SplineMover>();
        m_Animations = Get<PlayerAnimations>();
        m_HeadPositionUpdater = Get<CharacterHeadPositionUpdaterV2>();
        m_Mover = Get<CharacterMover>();
        m_HangingMover = Get<PlayerHangingMover>();
        m_GameConfig = GameConfig.Instance;
        m_GameStateMachine = GameStateMachine.Instance;
        m_SoundManager = SoundManager.Instance;
    }

    protected override void OnEnabled() => m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;

    protected override void OnDisabled() => m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;

    protected override void OnFrame()
    {
        // Jumping comes first, so that it ends a slide even while the mover is off or the runner
        // hangs; without a jump, those two cases leave the slide as it is.
        if (m_Mover.IsJumping)
            StopSliding();
        else if (!m_FollowerMover.Enabled || m_HangingMover.Enabled)
            return;
        else if (m_FollowerMover.CurrentLevelRoad?.Type is eRoads.BonusRoad or eRoads.Tube || isSteep())
            startSliding();
        else
            StopSliding();
    }

    private bool isSteep()
    {
        Vector3 forward = Owner.Forward;
        Vector3 level = forward with { Y = 0 };
        // The angle itself has no sign, so the cross product's side against Right supplies it: a
        // 30 degree descent reads 30 and a 30 degree climb -30, which a positive threshold
        // rejects.
        m_DebugAngleDeviation = level.AngleTo(forward) * (Vector3.Dot(Vector3.Cross(level, forward), Owner.Right) < 0 ? -1 : 1);
        return DebugAngleDeviation >= m_GameConfig.Player.SlidingAngleDeviation;
    }

    private void startSliding()
    {
        if (IsSliding)
            return;

        m_IsSliding = true;
        m_Animations.PlaySliding();
        snapHeadAfter(k_SitDownTime, true);
        m_FollowerMover.SetSpeedMultiplier(m_FollowerMover.CurrentLevelRoad?.Type == eRoads.BonusRoad
            ? m_GameConfig.Levels.BonusRoadSpeedMiltiplier
            : m_GameConfig.Player.SlidingSpeedMultiplier);
        OnStarted?.Invoke();
        m_SoundManager.PlaySlideSFX();
    }

    private void snapHeadAfter(float i_Delay, bool i_SnapToNeck)
    {
        // Both delays share this id, so the newest wins: a slide that stops after 0.1 s kills the
        // snap due at 0.15 s, and the head is released 0.22 s after the stop.
        Tweens.Kill(this);
        Tweens.After(i_Delay, () => m_HeadPositionUpdater.SetSnapToNeck(i_SnapToNeck)).WithId(this);
    }

    private void gameStateMachine_OnEnter(IExitableGameState i_State) => StopSliding();
}
