/*
 * Remembers the state last set, so that Toggle can flip it; before any Set it counts as off.
 */
namespace Ringleader;

/// <summary>Shows one of two images.</summary>
public sealed class ImageToggle : Component
{
    public Image OnImage = null!;
    public Image OffImage = null!;
    private bool m_State;

    public void Set(bool i_State)
    {
        m_State = i_State;
        OffImage.Owner.SetActive(!i_State);
        OnImage.Owner.SetActive(i_State);
    }

    public void Toggle() => Set(!m_State);
}
