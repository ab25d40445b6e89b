/*
 * Tweens the rectangle's anchored position from where it first stood to FinalPosition, over the
 * duration and options of its base class. The start is recorded once, at the first reset or start,
 * so every replay begins from the same place.
 */
namespace VelmoraSDKSlim;

/// <summary>Moves an interface rectangle against its anchors.</summary>
public sealed class AnchorMover : AnimatorBase
{
    /// <summary>Makes no difference: an anchored position is always local.</summary>
    public bool IsLocal;
    public Vector3 FinalPosition;

    private Vector3 m_InitialPosition;
    private CanvasRect m_rectTransform = null!;
    private bool m_WasInit;

    public override void ResetValues()
    {
        init();
        base.ResetValues();
        m_rectTransform.AnchoredPosition3D = m_InitialPosition;
    }

    public override void StartAnimation()
    {
        base.StartAnimation();
        // Puts the rectangle back before the tween is made, so that a relative move is not added
        // to the end of the last run.
        ResetValues();
        var tween = Tweens.Property(
            m_rectTransform, rect => rect.AnchoredPosition3D, (rect, to) => rect.AnchoredPosition3D = to, FinalPosition, Duration);
        play(tween.Relative(IsRelative));
    }

    private void init()
    {
        // A second recording would take a position from the middle of a move as the start.
        if (m_WasInit)
            return;

        m_WasInit = true;
        m_rectTransform = Get<CanvasRect>();
        m_InitialPosition = m_rectTransform.AnchoredPosition3D;
    }
}
