namespace Ringleader;

/// <summary>Pushes a wall along its lane, ahead of the head that is drilling it.</summary>
public sealed class DrillWallMover : Component
{
    private const float k_FollowRate = 15;

    private PlayerHeadDetector m_PlayerHeadDetector = null!;
    private Spline m_Spline = null!;
    private float m_LeftRightOffset;
    private Vector3 m_InitialPosition;

    protected override void OnCreated()
    {
        m_PlayerHeadDetector = Get<PlayerHeadDetector>();
        m_Spline = FindInParents<Spline>()!;
        m_LeftRightOffset = Owner.LocalPosition.X;
        // Kept against the group, which a raised floor carries up and down with it.
        m_InitialPosition = Owner.LocalPosition;
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
    }

    protected override void OnDestroyed() => GameManagerBase.OnGameReset -= gameManager_OnGameReset;

    protected override void OnPhysicsStep()
    {
        if (m_PlayerHeadDetector.PlayerHeadBoxCollider is not { } head)
            return;

        SplineSample sample = m_Spline.Project(head.Owner.Position + head.Owner.Forward * head.Size.Z);
        Owner.Position = Maths.Lerp(Owner.Position, sample.Position + sample.Right * m_LeftRightOffset, Time.Delta * k_FollowRate);
    }

    private void gameManager_OnGameReset() => Owner.LocalPosition = m_InitialPosition;
}
