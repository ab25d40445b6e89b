/*
 * Moves the knob to the marker of the new state, then lets the base class switch the images and
 * tell the listener. SetRefs has to run before the component is enabled, since it finds the button
 * and both markers.
 */
namespace Ringleader;

/// <summary>A switch on a plain button, whose knob slides between two positions.</summary>
public class ToggleButton : ToggleButtonBase
{
    private const float k_SlideDuration = 0.25f;

    private Button m_Button = null!;
    private SceneObject m_OffPosition = null!;
    private SceneObject m_OnPosition = null!;

    public override void SetState(bool i_IsOn) => SetState(i_IsOn, false);

    public virtual void SetState(bool i_IsOn, bool i_Animate)
    {
        // A slide still under way would go on moving the knob after it has been placed, so it is
        // stopped first.
        Tweens.Kill(this);
        var position = (i_IsOn ? m_OnPosition : m_OffPosition).LocalPosition;
        if (i_Animate)
            m_ToggleImage.Owner.TweenLocalPosition(position, k_SlideDuration).WithEase(Ease.OutCirc).WithId(this);
        else
            m_ToggleImage.Owner.LocalPosition = position;
        // Images and listener change at once, without waiting for the slide to end.
        base.SetState(i_IsOn);
    }

    public override void OnButtonDown() => SetState(!m_isOn, true);

    internal override void SetRefs()
    {
        base.SetRefs();
        m_Button = FindInChildren<Button>()!;
        (m_OffPosition, m_OnPosition) = (Owner.FindDeepChild("offPosition")!, Owner.FindDeepChild("onPosition")!);
    }

    protected override void OnEnabled()
    {
        m_Button.Clicked += OnButtonDown;
        // This places the knob without a slide, and a listener hears the unchanged state again.
        SetState(m_isOn);
    }

    protected override void OnDisabled() => m_Button.ClearClicked();
}
