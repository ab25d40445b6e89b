/*
 * Runs the charging phase before the jump. SetRefs must find the scene objects first;
 * StartAnimation then resets the state, listens for taps and starts the time limit and the drain.
 * Each tap adds charge and pulls the sling point, which stretch follows with the layers. A full
 * charge or the time limit leads to onExpanded, whose release routine plays a last wave and raises
 * OnFinished. Without health, OnFinished comes after a short delay and nothing else starts.
 */
namespace Ringleader;

/// <summary>
/// Taps stretch the runner's stack from its head towards a sling point while the charge drains. A full charge, or the end of the
/// clicking time, releases it. This file holds the charge; the other what the layers do.
/// </summary>
public sealed partial class Slingshot : Component
{
    private const float k_EmptyHandedDelay = 1;
    private const float k_PullDuration = 0.2f;
    private const float k_ReleaseBounceDuration = 1;
    private const float k_ReleasePause = 0.2f;

    private SceneObject m_LayerStack = null!;
    private SceneObject m_PreMadeStack = null!;
    /// <summary>
    /// May be absent. Taps are then ignored, and only the time limit ends the phase.
    /// </summary>
    private SceneObject? m_SlingPos;
    private SceneObject m_HeadPos = null!;
    private CharacterHeadPositionUpdater? m_HeadPositionUpdater;
    private Char_Player m_Player = null!;
    private LayersArranger m_LayersArranger = null!;
    private EndSequenceConfig m_Config = null!;
    private PlayerVariablesEditor m_PlayerConfig = null!;
    /// <summary>
    /// Set after OnFinished; it stops the per-frame stretch so that the contraction can place the
    /// layers.
    /// </summary>
    private bool m_IsLaunched;
    /// <summary>
    /// Set as soon as the release begins. Later taps still add charge and shake the camera, but no
    /// longer pull the stack or start another release.
    /// </summary>
    private bool m_IsExpanded;
    private Routine? m_CooldownCor;
    private int m_ClicksCount;
    private Tween? m_Timer;
    private float m_Expand01;

    public event Action? OnFinished;

    /// <summary>The charge. Taps may push it above 1, and the drain below 0.</summary>
    public float Expand01 => m_Expand01;

    public Vector3 SlingshotTarget => (m_SlingPos ?? m_HeadPos).Position;

    public void SetRefs()
    {
        m_HeadPos = Owner.FindDeepChild("HeadPos")!;
        m_SlingPos = Owner.FindDeepChild("SlingPos");
        m_LayerStack = Owner.FindDeepChild("LayerHolder")!;
        m_PreMadeStack = Owner.FindDeepChild("PreMade Stack")!;
        m_HeadPositionUpdater = Find<CharacterHeadPositionUpdater>();
    }

    public void StartAnimation()
    {
        if (m_Player.Health.TotalHealth == 0)
        {
            Tweens.After(k_EmptyHandedDelay, () => OnFinished?.Invoke());
            return;
        }

        setup();
        m_Timer = Tweens.After(m_Config.ClickingTime, onExpanded);
        m_CooldownCor = StartRoutine(drain());
    }

    protected override void OnCreated()
    {
        m_Player = Get<Char_Player>();
        m_LayersArranger = Get<LayersArranger>();
        m_Config = GameConfig.Instance.EndSequenceConfig;
        m_PlayerConfig = GameConfig.Instance.Player;
    }

    protected override void OnFrame()
    {
        if (!m_IsLaunched)
            stretch();
    }

    protected override void OnDisabled()
    {
        // The input event belongs to InputManager, so this component must take its handler off
        // when it is disabled.
        stopListening();
        m_HeadPositionUpdater?.ChangeState(eHeadPositionState.BoneToHeadWithOffset);
        StopRoutines();
    }

    private void setup()
    {
        // Clears what an earlier run left behind; otherwise a tap could be handled twice and two
        // drains could run together.
        stopListening();
        stopCooldown();
        takeLayers();
        (m_ClicksCount, m_Expand01, m_IsLaunched, m_IsExpanded) = (0, 0, false, false);
        // release detaches the sling point, so each run must put it back under the stack before
        // zeroing its local position.
        m_SlingPos?.SetParent(m_PreMadeStack);
        m_SlingPos?.LocalPosition = Vector3.Zero;
        InputManager.OnInputDown += OnInputDown;
        m_HeadPositionUpdater?.ChangeState(eHeadPositionState.HeadToBoneEndSequence);
    }

    private void stopListening()
    {
        m_Timer?.Kill();
        InputManager.OnInputDown -= OnInputDown;
    }

    private void stopCooldown() => m_CooldownCor?.Stop();

    private IEnumerator<Wait> drain()
    {
        while (true)
        {
            m_Expand01 -= Time.Delta * m_Config.ClickingCooldown;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Where a full charge puts the sling point. Length comes from the tube curve, and height is a
    /// thousandth of the health, capped at 0.1: health 50 gives 0.05.
    /// </summary>
    private Vector3 getMaxExpandPosition()
    {
        var health = m_Player.Health.TotalHealth;
        return new Vector3(0, Maths.Clamp(health, 0, 100) * 0.001f, m_PlayerConfig.TubeLength.EvaluateWithEasing(health));
    }

    /// <summary>
    /// Clamped because the charge itself may leave the range 0 to 1.
    /// </summary>
    private Vector3 getExpandPosition() => getMaxExpandPosition() * Maths.Clamp01(Expand01);

    private void OnInputDown(Vector2 i_Position)
    {
        if (m_SlingPos is null)
            return;

        var tube = m_PlayerConfig.TubeLength;
        m_ClicksCount++;
        // The charge per tap depends on the full length of the stack: the shortest tube gives
        // ClickStep01Min, the longest ClickStep01Max.
        m_Expand01 += MathExtensions.Remap(
            getMaxExpandPosition().Z, tube.RangeOutputMin, tube.RangeOutputMax, m_Config.ClickStep01Min, m_Config.ClickStep01Max);
        // The first tap shakes by ShakeMinMax.X and the tenth by Y.
        CameraManager.Instance.ShakeEndSequenceCam(MathExtensions.Remap(m_ClicksCount, 1, 10, m_Config.ShakeMinMax.X,
            m_Config.ShakeMinMax.Y));
        if (!m_IsExpanded)
        {
            Tweens.Kill(m_SlingPos);
            m_SlingPos.TweenLocalPosition(getExpandPosition(), k_PullDuration).WithId(m_SlingPos);
            scaleLayersAnimRunning(k_PullDuration);
            if (Expand01 >= 1)
                onExpanded();
        }

        SoundManager.Instance.PlayTapSFX(Expand01);
    }

    /// <summary>
    /// Reached from the timer or from a tap. Killing the timer and setting the flag keep the other
    /// route from starting a second release.
    /// </summary>
    private void onExpanded()
    {
        m_IsExpanded = true;
        m_Timer?.Kill();
        stopCooldown();
        StartRoutine(release());
    }

    private IEnumerator<Wait> release()
    {
        SoundManager.Instance.ResetPitch();
        sendWave(k_ReleaseBounceDuration, k_ReleaseSwell, k_TapSwell);
        // The outermost layer starts its swell at one second and needs 0.2 more, so this wait lets
        // the wave finish.
        yield return Wait.Seconds(k_ReleaseBounceDuration + k_ReleasePause);

        // Detached before OnFinished, so the sling point doesn't travel with the runner when it
        // flies off.
        m_SlingPos?.SetParent(null);
        TutorialManager.Instance.HideEndSequenceTutorial();
        OnFinished?.Invoke();
        m_IsLaunched = true;
        stopListening();
    }
}
