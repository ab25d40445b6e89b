/*
 * Applies one operation to the runner or the gang on contact, then closes itself and its
 * neighbour. The current value starts as a copy of m_Value on the first frame, may be raised by
 * projectiles, and returns to m_Value at a game reset. It changes only through setValue, which
 * keeps the look in step. The tag of the collider decides which applyTo runs, and each of the two
 * ignores the operations meant for the other.
 */
namespace Ringleader;

/// <summary>A panel that changes whoever runs through it, once. It is open while the component is enabled.</summary>
public sealed partial class Gates : Component
{
    /// <summary>
    /// Limits only the layers added to the visible stack by a multiplication; health still receives
    /// the whole gain.
    /// </summary>
    private const int k_MaxShownGain = 20;

    internal float m_Value;
    internal GatesOps m_Operation;
    internal bool m_Shootable;
    internal Gates? _NeighbourGates;
    internal float m_IncrementRate = 1;

    private SoundManager m_SoundManager = null!;
    private float m_CurrentValue;

    public float InitialValue => m_Value;

    public float CurrentValue => m_CurrentValue;

    /// <summary>
    /// Call it before the first frame, which copies the value into the current one. After that a
    /// new value counts only from the next reset.
    /// </summary>
    public void ConstructOptional(float i_Value, GatesOps i_Operation, float i_Increment) =>
        (m_Value, m_Operation, m_IncrementRate) = (i_Value, i_Operation, i_Increment);

    protected override void OnCreated()
    {
        m_SoundManager = SoundManager.Instance;
        findRenderers();
        // Tied to the life of the component and not to its being enabled, because a taken gate is
        // disabled and must still hear the reset that opens it again.
        GameManagerBase.OnGameReset += gameManager_OnGameReset;
    }

    protected override void OnDestroyed() => GameManagerBase.OnGameReset -= gameManager_OnGameReset;

    protected override void OnFirstFrame() => setValue(m_Value);

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (i_Other.HasTag(Tags.Player))
        {
            applyTo(i_Other.FindInParents<Char_Player>()!);
            take();
        }
        else if (i_Other.HasTag(Tags.GangMember))
        {
            applyTo(i_Other.FindInParents<Gang>()!);
            take();
        }
        else if (m_Shootable && i_Other.HasTag(Tags.Projectile) && i_Other.Find<LayerProjectile>() is { } projectile)
        {
            // A gate that adds a member keeps its value when shot, while others climb by the
            // increment: at a rate of 1, three hits take -3 to 0.
            setValue(m_Operation == GatesOps.AddGangMember ? m_CurrentValue : m_CurrentValue + m_IncrementRate);
            bounce();
            projectile.PlayHitVFX();
            projectile.Destroy();
        }
    }

    private void applyTo(Char_Player i_Player)
    {
        // Health is the full size of the stack, and the arranger's count is the part on show, so
        // the cases below work out two separate changes.
        var total = i_Player.Health.TotalHealth;
        var shown = i_Player.LayersArranger.LayersCount;
        switch (m_Operation)
        {
            // The sign of the value picks between this case and the next: Add at -4 drops four
            // layers and takes four health.
            case GatesOps.Add or GatesOps.Sub when m_CurrentValue >= 0:
                i_Player.LayersPicker.AddLayers((int)m_CurrentValue, Owner.Position, null);
                i_Player.Health.AddHealth((int)m_CurrentValue);
                break;
            case GatesOps.Add or GatesOps.Sub:
                i_Player.LayersPicker.DropLayers((int)-m_CurrentValue, null);
                i_Player.Health.TakeDamage((int)-m_CurrentValue);
                break;
            case GatesOps.Multiply:
                // With a value of 2, a total of 50 and 30 layers shown, the product is 100: health
                // gains 50, but the stack gains 20, since the missing 70 are capped.
                var product = (int)(m_CurrentValue * total);
                i_Player.LayersPicker.AddLayers(Math.Min(product - shown, k_MaxShownGain), Owner.Position, null);
                i_Player.Health.AddHealth(product - total);
                break;
            case GatesOps.Divide:
                // With a value of 2, a total of 50 and 30 layers shown, the quotient is 25: five
                // layers drop and health loses 25, so both end at 25.
                var quotient = (int)(total / m_CurrentValue);
                i_Player.LayersPicker.DropLayers(shown - quotient, static drop => drop % 5 != 0);
                i_Player.Health.TakeDamage(total - quotient);
                break;
        }
    }

    private void applyTo(Gang i_Gang)
    {
        switch (m_Operation)
        {
            case GatesOps.FireRange:
                i_Gang.AddRangeToAll(m_CurrentValue);
                break;
            case GatesOps.FireDamage:
                i_Gang.AddDamageToAll((int)m_CurrentValue);
                break;
            case GatesOps.FireRate:
                i_Gang.AddRateToAll(m_CurrentValue);
                break;
            case GatesOps.AddGangMember:
                i_Gang.AddMember();
                break;
        }
    }

    private void take()
    {
        // The neighbour is closed too, so that only one gate of a pair can be taken, but only this
        // one fades out.
        Enabled = false;
        blinkAndHide();
        _NeighbourGates?.Enabled = false;
        m_Particles.Owner.SetActive(false);
        m_SoundManager.PlayGatesSfx();
    }

    private void setValue(float i_Value)
    {
        m_CurrentValue = i_Value;
        refreshLook();
    }

    private void gameManager_OnGameReset()
    {
        // A gate in a level that is not being played was reset when that level was left, and may since be waiting shut in a chest.
        if (!Owner.IsActive)
            return;

        // Goes before setValue, because the colour fade has to be stopped before the new colour is
        // set.
        resetLook();
        setValue(m_Value);
        Enabled = true;
    }
}
