/*
 * Finds the main runner and its own label on creation, then sets the label's opacity each frame
 * from the distance between them. Subclasses choose the wording and may disable the label, which
 * also skips the fade.
 */
namespace Ringleader;

/// <summary>A hint in the world that fades in as the runner comes near.</summary>
public class TutorialText : Component
{
    private const float k_OpaqueDistance = 15;
    private const float k_InvisibleDistance = 20;

    private protected Char_Player m_Player = null!;
    private protected Label m_Text = null!;

    public void SetCollect() => (m_Text.Color, m_Text.Text) = (new Color(0, 1, 0), "COLLECT!");

    public void SetAvoid() => (m_Text.Color, m_Text.Text) = (new Color(1, 0, 0), "AVOID!");

    protected override void OnCreated()
    {
        m_Player = PlayerProvider.Instance.MainPlayer;
        m_Text = Get<Label>();
    }

    protected override void OnFrame()
    {
        if (!m_Text.Enabled)
            return;

        Owner.Rotation = Quaternion.Identity;
        // The range runs from far to near: 20 gives 0, 17.5 gives 0.5 and 15 gives 1.
        m_Text.Alpha = Maths.InverseLerp(k_InvisibleDistance, k_OpaqueDistance, Vector3.Distance(m_Player.Position, Owner.Position));
    }
}
