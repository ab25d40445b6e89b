/*
 * Turns the gate's operation and current value into texts and colour, and animates what happens to
 * it. refreshLook runs at each change of value, bounce answers a shot, blinkAndHide plays when the
 * gate is taken, and resetLook undoes that for a new game. findRenderers has to run before any of
 * them. Colour tweens carry the sprite renderer as their id and the others the gate itself, so
 * that each group can be stopped alone.
 */
using System.Globalization;

namespace Ringleader;

// What a gate shows: its texts, its colour and its animations.
public sealed partial class Gates
{
    internal bool m_UseHeaderText = true;
    internal Label m_HeaderText = null!;
    internal Label m_ValueText = null!;

    private MeshRenderer m_MeshRenderer = null!;
    private Image m_SpriteRenderer = null!;
    private ParticleEmitter m_Particles = null!;

    private static GatesConfig m_Config => GameConfig.Instance.Gates;

    /// <summary>
    /// Depends on the value as well as the operation: an Add gate at -1 is red, and a shot that
    /// lifts it to 0 turns it green.
    /// </summary>
    private Color m_DefaultColor =>
        m_CurrentValue < 0 || m_Operation is GatesOps.Sub or GatesOps.Divide ? m_Config.RedSpriteColor : m_Config.GreenSpriteColor;

    private string m_Header => m_Operation switch
    {
        GatesOps.Add when m_CurrentValue >= 0 => "Add layers",
        GatesOps.Add or GatesOps.Sub => "Sub layers",
        GatesOps.Multiply => "Multiply layers",
        GatesOps.Divide => "Divide layers",
        GatesOps.FireRange => "Rage",
        GatesOps.FireDamage => "Damage",
        GatesOps.FireRate => "Fire rate",
        _ => "Add member",
    };

    /// <summary>
    /// A negative number brings its own minus sign, so it gets no prefix.
    /// </summary>
    private string m_Prefix => m_Operation switch
    {
        GatesOps.Multiply => "x",
        GatesOps.Divide => "÷",
        _ => m_CurrentValue >= 0 ? "+" : "",
    };

    private void findRenderers()
    {
        m_MeshRenderer = FindInChildren<MeshRenderer>()!;
        m_SpriteRenderer = FindInChildren<Image>()!;
        m_Particles = FindInChildren<ParticleEmitter>()!;
    }

    private void refreshLook()
    {
        // A fire rate is shown tenfold as a whole number, so 0.5 reads +5. Other values show one
        // decimal only when they have a fraction.
        if (m_Operation == GatesOps.FireRate)
            m_ValueText.SetNumber((int)(m_CurrentValue * 10), m_Prefix);
        else if (float.IsInteger(m_CurrentValue))
            m_ValueText.SetNumber((int)m_CurrentValue, m_Prefix);
        else
            m_ValueText.Text = m_Prefix + m_CurrentValue.ToString("F1", CultureInfo.CurrentCulture);

        m_HeaderText.Owner.SetActive(m_UseHeaderText);
        m_HeaderText.Text = m_Header;
        m_MeshRenderer.Material = m_Config.DefaultGrayMaterial;
        m_SpriteRenderer.Color = m_DefaultColor;
    }

    private void bounce()
    {
        // Quick hits would otherwise run several sequences on the same scale.
        Tweens.Kill(this);
        Tweens.Sequence()
            .Then(Owner.TweenScale(1.1f, 0.1f).WithEase(Ease.Linear))
            .Then(Owner.TweenScale(1, 0.2f).WithEase(Ease.Linear))
            .WithId(this);
    }

    private void blinkAndHide()
    {
        Tweens.Kill(m_SpriteRenderer);
        Tweens.Sequence()
            .Then(m_SpriteRenderer.TweenColor(Color.White, 0.1f))
            .Then(m_SpriteRenderer.TweenColor(m_DefaultColor.WithAlpha(0), 0.2f))
            .WithId(m_SpriteRenderer);
        m_ValueText.TweenAlpha(0, 0.2f).WithId(this);
        m_HeaderText.TweenAlpha(0, 0.2f).WithId(this);
    }

    private void resetLook()
    {
        // A fade still running would overwrite the colour that refreshLook sets right after this
        // in a reset.
        Tweens.Kill(m_SpriteRenderer);
        // Brings back the alpha that blinkAndHide took to zero.
        m_ValueText.Color = m_HeaderText.Color = Color.White;
        m_Particles.Owner.SetActive(true);
        Owner.LocalScale = Vector3.One;
    }
}
