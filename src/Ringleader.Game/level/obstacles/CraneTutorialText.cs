/*
 * Each frame turns the hint to match the camera, applies a pulsing brightness to its starting
 * colour, and works out its opacity from the runner's distance.
 */
namespace Ringleader;

/// <summary>A hint by a crane that faces the camera, pulses, and fades in as the runner comes near.</summary>
public sealed class CraneTutorialText : Component
{
    private const float k_OpaqueWithin = 20;
    private const float k_GoneFrom = 25;

    internal float m_BlinkSpeed = 5;
    internal float m_BlinkBrightness = 3.5f;

    private Camera m_Camera = null!;
    private Label m_TextLabel = null!;
    private Color m_InitialColor;
    private Char_Player m_Player = null!;
    private float m_CurrentAlpha01;

    protected override void OnCreated()
    {
        m_Camera = CameraManager.Instance.MainCamera;
        m_TextLabel = Get<Label>();
        m_InitialColor = m_TextLabel.Color;
        m_Player = PlayerProvider.Instance.MainPlayer;
    }

    protected override void OnFrame()
    {
        Owner.Rotation = m_Camera.Owner.Rotation;
        // Maps the sine from -1..1 to 0..1, so brightness swings between 1 and m_BlinkBrightness.
        var brightness = Maths.Lerp(1, m_BlinkBrightness, (MathF.Sin(Time.Now * m_BlinkSpeed) + 1) / 2);
        m_TextLabel.Color = Color.FromVector(m_InitialColor.ToVector() * brightness).WithAlpha(m_CurrentAlpha01);
        // Gives 0 at 25 units, 0.5 at 22.5 and 1 at 20. The label takes this value on the next
        // frame, so it starts out transparent.
        m_CurrentAlpha01 = Maths.InverseLerp(k_GoneFrom, k_OpaqueWithin, Vector3.Distance(m_Player.Position, Owner.Position));
    }
}
