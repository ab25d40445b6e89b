/*
 * Draws a new opening each time it is enabled, and fits the mesh, the two side colliders and the
 * sideways position to it. It starts harmless; Gap_Trigger clears IsCritical while the runner is
 * in its zone, and contact with the runner's head then costs layers.
 */
namespace Ringleader;

/// <summary>An opening of random width and place, whose sides grind layers off a head that scrapes them.</summary>
public sealed class Obs_Gap : Component
{
    private const int k_DamagePerStep = 3;

    /// <summary>While this is set the gap does no harm.</summary>
    public bool IsCritical;
    public int PassWidth = 60;
    public int MaxPassWidth = 60;
    public int MinPassWidth = 20;
    public float MaxGapPos;

    internal BoxCollider m_ColL = null!;
    internal BoxCollider m_ColR = null!;
    internal Deformation m_Box = null!;
    internal SceneObject m_GapBone = null!;
    internal Curve m_WidthToBlend = null!;
    internal Curve m_WidthToOffset = null!;

    private Char_Player m_PlayerCharacter = null!;

    protected override void OnCreated() => m_PlayerCharacter = PlayerProvider.Instance.MainPlayer;

    protected override void OnEnabled()
    {
        IsCritical = true;
        PassWidth = Chance.Game.Range(MinPassWidth, MaxPassWidth + 1);
        m_Box.SetWeight(0, m_WidthToBlend.Evaluate(PassWidth));
        m_ColL.Center = m_ColL.Center with { X = m_WidthToOffset.Evaluate(PassWidth) };
        // The right side copies the left one's height and depth and mirrors its X, so -2 on the
        // left gives 2 on the right.
        m_ColR.Center = m_ColL.Center with { X = -m_ColL.Center.X };
        m_GapBone.LocalPosition = Vector3.Right * Chance.Game.Range(-MaxGapPos, MaxGapPos);
    }

    /// <summary>
    /// Damage repeats on each call while the head keeps touching, so a long scrape costs more than
    /// a brief one.
    /// </summary>
    protected override void OnContactStayed(Contact i_Contact)
    {
        if (!IsCritical && i_Contact.Other.HasTag(Tags.PlayerHead))
            m_PlayerCharacter.TakeDamage(k_DamagePerStep, true);
    }
}
