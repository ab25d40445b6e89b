/*
 * Swaps a gate between whole and burst. A collider with the player-head tag that enters the
 * trigger reveals the shards and pushes them apart, and reset puts them back on the first frame
 * and on each IntroState. BonusRoadTrigger calls BlinkRed and PopupAnim for a runner that it
 * refuses. OnCreated records the shards' poses and the gate's scale, on which both reset and the
 * pop depend.
 */
namespace Ringleader;

/// <summary>The gate of a bonus road: it blinks at a runner that is turned away, and bursts on the head of one that gets in.</summary>
public sealed class BonusRoadGates : Component
{
    private const string k_PlayerHeadTag = Tags.PlayerHead;
    private const float k_ExplosionForce = 5;
    private const float k_ExplosionRadius = 5;
    private const float k_PopScale = 1.2f;

    internal SceneObject m_Avatar = null!;
    internal SceneObject m_Other = null!;
    internal SceneObject m_ShardsParent = null!;

    /// <summary>
    /// Each shard's body with its local pose from before any burst.
    /// </summary>
    private (RigidBody Body, Vector3 Position, Quaternion Rotation)[] m_InitialShardsTR = [];
    private GameStateMachine m_GameStateMachine = null!;
    private BlinkRenderers m_BlinkRenderers = null!;
    private Routine? m_PopupAnimCor;
    private Vector3 m_InitialScale;
    private bool m_IsExploded;

    public void BlinkRed() => m_BlinkRenderers.Play();

    /// <summary>
    /// Stops a pop that is still running, since two routines would otherwise both write the scale
    /// in the same frames.
    /// </summary>
    public void PopupAnim()
    {
        m_PopupAnimCor?.Stop();
        m_PopupAnimCor = StartRoutine(popupAnim());
    }

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_BlinkRenderers = Get<BlinkRenderers>();
        m_InitialScale = Owner.LocalScale;
        m_InitialShardsTR =
            [.. m_ShardsParent.Children.Select(shard => (shard.Get<RigidBody>(), shard.LocalPosition, shard.LocalRotation))];
    }

    protected override void OnEnabled() => m_GameStateMachine.OnEnter += gameStateMachine_OnEnter;

    protected override void OnDisabled() => m_GameStateMachine.OnEnter -= gameStateMachine_OnEnter;

    protected override void OnFirstFrame() => reset();

    protected override void OnTriggerEntered(Collider i_Other)
    {
        // Once burst, the gate ignores further head contacts, which would push the flying shards
        // again.
        if (m_IsExploded || !i_Other.HasTag(k_PlayerHeadTag))
            return;

        setExploded(true);
        foreach ((RigidBody body, _, _) in m_InitialShardsTR)
        {
            // A kinematic body does not respond to forces, so each shard is released before it is
            // pushed.
            body.IsKinematic = false;
            body.AddExplosion(k_ExplosionForce, m_ShardsParent.Position, k_ExplosionRadius, push: Push.Force);
        }
    }

    private void gameStateMachine_OnEnter(IExitableGameState i_State)
    {
        if (i_State is IntroState)
            reset();
    }

    private void reset()
    {
        foreach ((RigidBody body, Vector3 position, Quaternion rotation) in m_InitialShardsTR)
        {
            // Takes the shard out of the physics simulation first, so that leftover motion does
            // not carry it off from the restored pose.
            body.IsKinematic = true;
            body.Owner.LocalPosition = position;
            body.Owner.LocalRotation = rotation;
        }

        // A pop that was cut short may have left the scale enlarged.
        Owner.LocalScale = m_InitialScale;
        setExploded(false);
    }

    /// <summary>
    /// Keeps the flag and the objects in step: the whole gate shows exactly when the shards do not.
    /// </summary>
    private void setExploded(bool i_IsExploded)
    {
        m_IsExploded = i_IsExploded;
        m_Avatar.SetActive(!i_IsExploded);
        m_Other.SetActive(!i_IsExploded);
        m_ShardsParent.SetActive(i_IsExploded);
    }

    /// <summary>
    /// Grows for a third of the blink time and shrinks for the other two thirds: with an AnimTime
    /// of 0.6, that is 0.2 up and 0.4 down.
    /// </summary>
    private IEnumerator<Wait> popupAnim()
    {
        yield return Wait.For(scale(1, k_PopScale, m_BlinkRenderers.AnimTime / 3));
        yield return Wait.For(scale(k_PopScale, 1, m_BlinkRenderers.AnimTime * 2 / 3));
    }

    /// <summary>
    /// Multiplies the initial scale and not the current one, so the steps do not compound. Halfway
    /// from 1 to 1.2 the factor is 1.1.
    /// </summary>
    private IEnumerator<Wait> scale(float i_From, float i_To, float i_Time)
    {
        foreach (var progress in new FrameSteps(i_Time))
        {
            Owner.LocalScale = m_InitialScale * Maths.Lerp(i_From, i_To, progress);
            yield return Wait.Frame;
        }
    }
}
