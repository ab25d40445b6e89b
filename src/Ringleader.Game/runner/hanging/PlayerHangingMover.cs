namespace Ringleader;

/// <summary>While enabled, flips the runner up onto a zip-line, carries it along and swings it by the player's drag.</summary>
public sealed class PlayerHangingMover : Component
{
    private const float k_NextSampleThreshold = 0.01f;
    private const float k_MaxDrag = 0.5f;
    private const float k_UpsideDown = 180;

    private PlayerVariablesEditor m_PlayerConfig = null!;
    private SoundManager m_SoundManager = null!;
    private PlayerSkinAdapter m_PlayerSkinAdapter = null!;
    private SceneObject m_Model = null!;
    private SceneObject m_RotationTransform = null!;
    private bool m_IsMovingOnSpline;
    private Quaternion m_ModelTargetLocalRotation;

    /// <summary>How far the ride has come, so that it can be taken up again after a revive.</summary>
    private double m_Percent;
    private HangSplineInfo m_HangSpline = null!;

    public HangSplineInfo HangSplineInfo => m_HangSpline;

    /// <summary>The degrees to the right that the body is swinging towards.</summary>
    internal float TargetSwing => m_ModelTargetLocalRotation.ToEuler().Z - k_UpsideDown;

    public void SetSpline(HangSplineInfo i_HangSpline) => (m_HangSpline, m_Percent) = (i_HangSpline, 0);

    protected override void OnCreated()
    {
        m_PlayerConfig = GameConfig.Instance.Player;
        m_SoundManager = SoundManager.Instance;
        m_PlayerSkinAdapter = FindInChildren<PlayerSkinAdapter>()!;
        m_Model = Owner.FindModel();
        m_RotationTransform = m_Model.FirstChild!;
    }

    protected override void OnEnabled()
    {
        InputManager.OnDragDelta += inputManager_OnDragDelta;
        StartRoutine(hang());
        m_SoundManager.PlayJumpSFX();
        m_PlayerSkinAdapter.RigIK.Weight = 1;
    }

    protected override void OnDisabled()
    {
        InputManager.OnDragDelta -= inputManager_OnDragDelta;
        StopRoutines();
        Tweens.Kill(this);
        m_IsMovingOnSpline = false;
        m_SoundManager.StopHangRailSFX();
        m_PlayerSkinAdapter.RigIK.Weight = 0;
    }

    protected override void OnFrame()
    {
        if (!m_IsMovingOnSpline)
            return;

        m_Model.LocalRotation =
            Maths.Lerp(m_Model.LocalRotation, m_ModelTargetLocalRotation, m_PlayerConfig.HangRotateSmothness * Time.Delta);
        m_Model.LocalPosition = m_Model.LocalRotation * Vector3.Up * HangSplineInfo.LegsMountLength;
    }

    // The root moves in a routine, after the frame step: a mount placed there would trail a frame behind the feet.
    protected override void OnAfterFrame()
    {
        if (m_IsMovingOnSpline)
            HangSplineInfo.LegsMountFollowTransform(m_Model);
    }

    private IEnumerator<Wait> hang()
    {
        Spline rail = HangSplineInfo.Spline;
        m_ModelTargetLocalRotation = Quaternion.Euler(0, 0, k_UpsideDown);
        var from = ModelPose.Of(Owner, m_Model, m_RotationTransform);
        ModelPose to = ModelPose.Upright(rail.Evaluate(m_Percent)) with
        {
            ModelPosition = Vector3.Down * HangSplineInfo.LegsMountLength,
            ModelRotation = m_ModelTargetLocalRotation,
        };
        foreach (var progress in new FrameSteps(m_PlayerConfig.HangJumpOnTime))
        {
            from.Toward(to, progress, i_ModelArc: m_PlayerConfig.HangJumpOnHeight).ApplyTo(Owner, m_Model, m_RotationTransform);
            yield return Wait.Frame;
        }

        m_SoundManager.PlayHangRailSFX();
        m_IsMovingOnSpline = true;
        m_Percent = rail.Project(m_Model.Position).Percent;

        // What is left of the rail decides, since a step can also be short because time is slow.
        while (rail.LengthBetween(m_Percent, 1) > k_NextSampleThreshold)
        {
            m_Percent = rail.Travel(m_Percent, m_PlayerConfig.HangForwardSpeed * Time.Delta);
            SplineSample sample = rail.Evaluate(m_Percent);
            Owner.Place(sample.Position, sample.Rotation);
            yield return Wait.Frame;
        }

        m_IsMovingOnSpline = false;
    }

    private void inputManager_OnDragDelta(Vector2 i_Delta)
    {
        if (!m_IsMovingOnSpline)
            return;

        var halfRange = m_PlayerConfig.HangRotateRange / 2;
        var swing = Quaternion.Euler(0, 0, Maths.Clamp(i_Delta.X, -k_MaxDrag, k_MaxDrag) * m_PlayerConfig.HangRotateSpeed);
        m_ModelTargetLocalRotation =
            (swing * m_ModelTargetLocalRotation).ClampQuaternionZ(k_UpsideDown - halfRange, k_UpsideDown + halfRange);
    }
}
