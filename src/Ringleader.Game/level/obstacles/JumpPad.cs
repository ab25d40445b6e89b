/*
 * Launches the runner according to the pad's type and plays a flip on the pad model. Setup chooses
 * the type and label, Interact does the launch and then the flip, and Reset puts the model back at
 * rest whenever the pad is enabled. The flip leaves the pad raised, so the stored rest position is
 * what both Reset and the next flip work from.
 */
namespace Ringleader;

/// <summary>A springboard that launches the runner every time it is touched.</summary>
public sealed class JumpPad : Component, IPlayerInteract
{
    internal SceneObject? m_Pad;

    private JumpPadType m_Type;
    private JumpPadConfig m_Config = null!;
    private Label? m_Text;
    private LevelManager m_LevelManager = null!;
    private Vector3 m_InitialPadLocalPosition;

    public JumpPadType Type => m_Type;

    public void Setup(JumpPadType i_Type, string? i_Text)
    {
        m_Type = i_Type;
        m_Text?.Owner.SetActive(!string.IsNullOrEmpty(i_Text));
        m_Text?.Text = i_Text ?? "";
    }

    /// <summary>
    /// Tweens are killed first, since a running flip would go on moving the pad after it was put
    /// back.
    /// </summary>
    public void Reset()
    {
        Tweens.Kill(this);
        m_Pad?.LocalRotation = Quaternion.Identity;
        m_Pad?.LocalPosition = m_InitialPadLocalPosition;
    }

    public void Interact(Char_Player i_Player)
    {
        launch(i_Player);
        if (m_Pad is not null)
            flip(m_Pad);
    }

    protected override void OnCreated()
    {
        m_Config = GameConfig.Instance.JumpPadConfig;
        m_Text = FindInChildren<Label>(includeInactive: true);
        m_LevelManager = LevelManager.Instance;
        m_InitialPadLocalPosition = m_Pad?.LocalPosition ?? default;
    }

    protected override void OnEnabled() => Reset();

    private void launch(Char_Player i_Player)
    {
        Level level = m_LevelManager.CurrentLevel;
        Vector3 from = i_Player.ModelMover.ModelPosition;
        switch (m_Type)
        {
            case JumpPadType.Simple:
                i_Player.JumpModel();
                break;
            case JumpPadType.HighJump:
                i_Player.HighJumpOnRoadSplineTemp(level.GetFirstRoad(eRoads.CollectingArea).Spline);
                break;
            // The guard is part of the match: with no rail found, no case applies and the runner
            // is not launched, though Interact still flips the pad. The two road cases below work
            // alike.
            case JumpPadType.ToHangingSpline when level.GetClosestHangingSpline(from) is { } rail:
                i_Player.ToHanging(rail);
                break;
            case JumpPadType.ToSecondFloor when level.GetClosestRoad(from, eRoads.SecondFloor) is { } floor:
                i_Player.JumpToSecondFloor(floor.Spline);
                break;
            case JumpPadType.ToTube when level.GetClosestRoad(from, eRoads.Tube) is { } tube:
                i_Player.JumpToSecondFloor(tube.Spline);
                break;
        }
    }

    private void flip(SceneObject i_Pad)
    {
        // Built from the rest position and not the current one, so repeated touches do not lift
        // the pad higher each time.
        Vector3 raised = m_InitialPadLocalPosition + Vector3.Up * m_Config.HeightOffest;
        Tweens.Kill(this);
        // Rotation and lift run together for LunchDuration, and the punch follows. The id lets
        // Tweens.Kill(this) find the sequence.
        Tweens.Sequence()
            .Then(i_Pad.TweenLocalRotation(Vector3.Right * m_Config.RotateAngle, m_Config.LunchDuration).WithEase(Ease.Linear))
            .With(i_Pad.TweenLocalPosition(raised, m_Config.LunchDuration).WithEase(Ease.Linear))
            .Then(i_Pad.PunchRotation(Vector3.Right * m_Config.BounceMaxAngle, m_Config.BounceDuration, m_Config.Vibrato, 1))
            .WithId(this);
    }
}
