/*
 * Charges the runner the block's total health on first touch, and shatters if the runner survives.
 * Until then OnFrame may slide it around the position it had when enabled. OnFirstFrame sets the
 * health that Interact later reads, and OnEnabled clears the touched flag and restores the
 * shattered model for another use.
 */
namespace Ringleader;

/// <summary>A block, still or sliding, that costs the runner as many layers as it has health and then breaks.</summary>
public sealed class Obs_Health : Component, IPlayerInteractIgnoreHead
{
    public bool IsMoveVertical;
    public bool IsMoveHorizontal;
    public float MoveSpeed;
    public float MoveOffset;
    public Vector3 MaxMoveDirection;
    public Curve MoveCurveX = Curve.Constant(0);
    public Curve MoveCurveY = Curve.Constant(0);

    /// <summary>0 takes the configured health.</summary>
    internal int m_CustomHealth;
    internal bool m_IgnorePlayerHeadCollider;

    private Shatter m_Shatter = null!;
    private Health m_ObstacleHealth = null!;
    private Vector3 m_SpawnPos;
    private bool m_Interacted;
    private GameConfig m_GameConfig = null!;
    private SoundManager m_SoundManager = null!;

    public bool IgnoreHeadCollider => m_IgnorePlayerHeadCollider;

    public void Setup(bool i_IsMoveH, bool i_IsMoveV, float i_TimeOffset) =>
        (IsMoveHorizontal, IsMoveVertical, MoveOffset) = (i_IsMoveH, i_IsMoveV, i_TimeOffset);

    public void Interact(Char_Player i_Player)
    {
        if (m_Interacted)
            return;

        // Set before the damage so that further touches cost nothing. It also stops the sliding in
        // OnFrame.
        m_Interacted = true;
        i_Player.TakeDamage(m_ObstacleHealth.TotalHealth, true);
        // A runner that dies here leaves the block standing, with no shatter, haptic or sound.
        if (i_Player.Health.IsDead)
            return;

        m_Shatter.Explode();
        Managers.Instance.HapticManager.Haptic(m_GameConfig.Haptics.HitObstacle);
        m_SoundManager.PlayWallSFX();
    }

    protected override void OnCreated()
    {
        m_Shatter = Get<Shatter>();
        m_ObstacleHealth = Get<Health>();
        m_GameConfig = GameConfig.Instance;
        m_SoundManager = SoundManager.Instance;
    }

    protected override void OnEnabled()
    {
        // The slide is measured from here, so the block must be in place before it is enabled.
        m_SpawnPos = Owner.Position;
        m_Interacted = false;
        m_ObstacleHealth.OnDeath += health_OnDeath;
        m_Shatter.Reset();
    }

    protected override void OnDisabled()
    {
        m_ObstacleHealth.OnDeath -= health_OnDeath;
        // A block that is used again stands still unless Setup or other code sets these flags
        // after it was disabled.
        IsMoveHorizontal = IsMoveVertical = false;
    }

    protected override void OnFirstFrame() =>
        m_ObstacleHealth.Set(m_CustomHealth > 0 ? m_CustomHealth : m_GameConfig.GamePlay.ObstacleWallHealth);

    protected override void OnFrame()
    {
        if (m_Interacted)
            return;

        // MoveOffset shifts blocks against each other: offset 0.5, speed 2 and time 3 read the
        // curve at 6.5. Horizontal movement wins if both flags are set.
        var phase = MoveOffset + Time.Now * MoveSpeed;
        if (IsMoveHorizontal)
            Owner.Position = m_SpawnPos + Owner.Right * (MaxMoveDirection.X * MoveCurveX.Evaluate(phase));
        else if (IsMoveVertical)
            Owner.Position = m_SpawnPos + Owner.Up * (MaxMoveDirection.Y * MoveCurveY.Evaluate(phase));
    }

    /// <summary>
    /// Deactivating the object also runs OnDisabled, which drops this subscription.
    /// </summary>
    private void health_OnDeath() => Owner.SetActive(false);
}
