/*
 * Turns the runner's touch into a pick: Interact sets the flag and hands the layer to the runner's
 * LayersPicker, and Reset re-arms it when the layer is constructed from the pool.
 */
namespace Ringleader;

/// <summary>Lets the runner pick a layer by touching it, once.</summary>
public sealed class LayerPlayerDetector : Component, IPlayerInteract
{
    internal LayerFacade m_Layer = null!;
    internal LayerPositioner m_Positioner = null!;
    internal BoxCollider m_BoxCollider = null!;
    internal RigidBody m_Rigidbody = null!;

    private bool m_IsPicked;

    /// <summary>The layer went onto some character's stack.</summary>
    public event Action? OnPicked;

    public void Interact(Char_Player i_Player)
    {
        if (m_IsPicked || !Enabled)
            return;

        SetPicked();
        i_Player.LayersPicker.Pick(m_Layer);
    }

    public void SetPicked()
    {
        m_IsPicked = true;
        // A running positioner would go on setting height and size against the pick tweens.
        m_Positioner.Enabled = false;
        m_BoxCollider.Enabled = false;
        m_Rigidbody.IsKinematic = true;
        OnPicked?.Invoke();
    }

    public void Reset()
    {
        m_IsPicked = false;
        m_BoxCollider.Enabled = true;
    }
}
