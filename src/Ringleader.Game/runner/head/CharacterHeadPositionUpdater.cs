/*
 * Moves the head root and the head bone together, with m_CurrentState deciding which one leads. In
 * BoneToHead, OnFrame eases the root to its height over the stack and OnAfterFrame puts the bone
 * on it; in the other states handled here, OnAfterFrame makes the root follow the bone.
 * resetHeadAndBone skips the easing on death, at a level start and on one change of state. SetRefs
 * must run before the component is enabled, because OnEnabled subscribes to m_Health.
 */
namespace Ringleader;

/// <summary>The head placer of the slingshot. It works with the base of the head, and can shake it.</summary>
public sealed class CharacterHeadPositionUpdater : HeadPositionUpdaterBase
{
    private const float k_FollowRate = 6;
    private const float k_HeadPitch = -5;
    private const float k_ShakeReturnTime = 0.1f;

    private SceneObject m_HeadLayersHolder = null!;
    private Health m_Health = null!;
    private Tween? m_ShakeSequence;

    public CharacterHeadPositionUpdater() => m_CurrentState = eHeadPositionState.HeadToBone;

    /// <summary>
    /// With layers, the holder's own height cancels out and the default height plus half the top
    /// diameter is left: 1.5, a holder at 0.2 and a diameter of 1 give 1.8 + 0.2 = 2.
    /// </summary>
    public float HolderHeight => GetCurrentHeadLocalPosition().Y + m_HeadLayersHolder.LocalPosition.Y;

    private float LayersOffset => TopDiameter == 0 ? 0 : TopDiameter / 2 - m_HeadLayersHolder.LocalPosition.Y;
    private bool IsShaking => m_ShakeSequence is { IsActive: true };

    public override void ChangeState(eHeadPositionState i_State)
    {
        // Must look at the old state, so it comes before the base call replaces it.
        if (i_State == eHeadPositionState.BoneToHead && m_CurrentState == eHeadPositionState.HeadToBoneWithOffset)
            resetHeadAndBone();

        base.ChangeState(i_State);
    }

    public void SetHeadRootOffset(float i_Offset) => m_HeadRootOffset = i_Offset;

    public Vector3 GetCurrentHeadLocalPosition() => m_DefaultHeadPos + Vector3.Up * LayersOffset;

    public void Shake()
    {
        if (IsShaking)
            return;

        // The return target is worked out now, not when the punch ends. OnFrame stays off the root
        // until the sequence is over, or both would write its position.
        m_ShakeSequence = Tweens.Sequence()
            .Then(HeadRoot.PunchPosition(m_Punch, m_Duration, m_Vibro))
            .Then(HeadRoot.TweenLocalPosition(GetCurrentHeadLocalPosition(), k_ShakeReturnTime))
            .WithId(this);
    }

    internal override void SetRefs()
    {
        base.SetRefs();
        (m_HeadLayersHolder, m_Health) = (Owner.FindDeepChild("LayerHolder")!, Get<Health>());
    }

    protected override void OnEnabled()
    {
        GameManagerBase.OnLevelStartedEvent += gameManager_OnLevelStarted;
        m_Health.OnDeath += resetHeadAndBone;
    }

    protected override void OnDisabled()
    {
        GameManagerBase.OnLevelStartedEvent -= gameManager_OnLevelStarted;
        m_Health.OnDeath -= resetHeadAndBone;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_CurrentState == eHeadPositionState.BoneToHead && !m_Health.IsDead && !IsShaking)
            HeadRoot.LocalPosition = smooth(HeadRoot.LocalPosition, bend(GetCurrentHeadLocalPosition()) + Vector3.Up * m_HeadRootOffset);
    }

    protected override void OnAfterFrame()
    {
        switch (m_CurrentState)
        {
            case eHeadPositionState.BoneToHead when !m_Health.IsDead:
                (HeadBone.Position, HeadRoot.LocalRotation) = (HeadRoot.Position, Quaternion.Identity);
                break;
            case eHeadPositionState.HeadToBone or eHeadPositionState.HeadToBoneEndSequence:
                HeadBone.Rotation = HeadRoot.Rotation = Quaternion.Euler(k_HeadPitch, 0, 0);
                // Only a bare head in HeadToBone snaps to the bone; otherwise the root closes 0.12
                // of the gap in a frame of 0.02 s.
                followBone(i_AtOnce: m_CurrentState == eHeadPositionState.HeadToBone && m_LayersArranger.LayersCount == 0);
                break;
            case eHeadPositionState.HeadToBoneWithOffset:
                HeadBone.Position += HeadBone.Up * LayersOffset;
                followBone(i_AtOnce: false);
                break;
        }
    }

    private void followBone(bool i_AtOnce) =>
        HeadRoot.Position = Maths.Lerp(HeadRoot.Position, HeadBone.Position, i_AtOnce ? 1 : k_FollowRate * Time.Delta);

    private void resetHeadAndBone()
    {
        // The root goes first, since the bone takes its world position.
        HeadRoot.LocalPosition = GetCurrentHeadLocalPosition();
        HeadBone.Position = HeadRoot.Position;
    }

    private void gameManager_OnLevelStarted(LevelData i_LevelData) => resetHeadAndBone();
}
