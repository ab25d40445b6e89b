/*
 * Puts the hat on the last layer of the wearer's stack, or over the layers holder when the stack
 * is empty, by way of place. OnFrame normally eases it there; enabling and a game reset set it
 * down at once.
 */
namespace Ringleader;

/// <summary>Keeps a hat on top of its wearer's stack. On a body that carries no stack it stays where it was built.</summary>
public sealed class CharacterHatPositioner : Component
{
    private const float k_HeightOverHolder = 0.15f;
    private const float k_Hover = 0.025f;

    private GameStateMachine m_GameStateMachine = null!;
    private GameConfig m_GameConfig = null!;
    private PlayerHangingMover? m_HangingMover;
    private LayersArranger? m_LayersArranger;

    protected override void OnCreated()
    {
        m_LayersArranger = FindInParents<LayersArranger>();
        if (m_LayersArranger is null)
        {
            // The place method counts on an arranger, so without one it must not run.
            Enabled = false;
            return;
        }

        m_GameStateMachine = GameStateMachine.Instance;
        m_GameConfig = GameConfig.Instance;
        m_HangingMover = FindInParents<PlayerHangingMover>();
    }

    protected override void OnEnabled()
    {
        GameManagerBase.OnGameReset += placeNow;
        placeNow();
    }

    protected override void OnDisabled() => GameManagerBase.OnGameReset -= placeNow;

    /// <summary>
    /// Easing would trail behind on a zip-line and in the end sequence. A wearer without a
    /// PlayerHangingMover counts as not hanging.
    /// </summary>
    protected override void OnFrame() =>
        place(i_IsSmooth: m_GameStateMachine.ActiveState is not EndSequenceState && m_HangingMover is not { Enabled: true });

    private void placeNow() => place(i_IsSmooth: false);

    private void place(bool i_IsSmooth)
    {
        if (m_LayersArranger!.PeekLastLayer(false) is { } top)
        {
            Vector3 seat = top.GetMeshTopPoint();
            // At a smoothness of 10 and a frame of 0.02 s, the hat covers a fifth of the gap.
            var step = Time.Delta * m_GameConfig.Skins.HatMovementSmoothness;
            Owner.Position = i_IsSmooth ? Maths.Lerp(Owner.Position, seat + Vector3.Up * k_Hover, step) : seat;
        }
        else if (m_LayersArranger.LayersHolder is { } holder)
        {
            Owner.Position = holder.Position + holder.Up * k_HeightOverHolder;
        }
    }
}
