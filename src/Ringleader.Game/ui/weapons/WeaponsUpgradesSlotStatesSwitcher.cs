/*
 * Turns a slot's state into active objects, texts and a background sprite. The three view methods
 * all go through show, which sets every switched object each time, so nothing of the former view
 * stays behind. SetSelected touches only the background and works in any view.
 */
namespace Ringleader;

/// <summary>Switches a slot between its three views: a bar, a video that opens it, and a mystery box.</summary>
public sealed class WeaponsUpgradesSlotStatesSwitcher : Component
{
    internal SceneObject m_3dPlaceholder = null!;
    internal ProgressBarGunSlot m_ProgressBar = null!;
    internal ExtendedButton_RV m_RVButton = null!;
    internal SlotRVMutlipleButton m_RVMultiButton = null!;
    internal SceneObject m_MysteryBoxSprite = null!;
    internal ExtendedButton m_SlotSelectButton = null!;
    internal SceneObject m_StarsV1 = null!;
    internal SceneObject m_StarsV2 = null!;
    internal Image m_Bg = null!;
    internal Sprite m_BgDefaultSprite = null!;
    internal Sprite m_BgOutlineSprite = null!;

    public void ToDefault(float i_Fill01, bool i_IsUnlocked, string i_Text, bool i_FillNow)
    {
        // Only an unlocked level can be tapped. The video and box views leave the select button
        // off through the default argument.
        show(i_IsSelectable: i_IsUnlocked);
        m_ProgressBar.UpdateFill(i_Fill01, i_IsUnlocked, i_FillNow);
        m_ProgressBar.UpdateText(i_Text, i_IsUnlocked);
    }

    public void ToRV() => show(i_IsVideo: true);

    public void ToRVMulti(string i_Text)
    {
        show(i_IsBox: true);
        m_RVMultiButton.SetText(i_Text);
    }

    public void SetSelected(bool i_IsSelected) => m_Bg.Sprite = i_IsSelected ? m_BgOutlineSprite : m_BgDefaultSprite;

    /// <summary>
    /// Without a flag the bar shows. Callers set at most one of i_IsVideo and i_IsBox.
    /// </summary>
    private void show(bool i_IsSelectable = false, bool i_IsVideo = false, bool i_IsBox = false)
    {
        m_ProgressBar.Owner.SetActive(!i_IsVideo && !i_IsBox);
        m_RVButton.Owner.SetActive(i_IsVideo);
        m_StarsV1.SetActive(i_IsVideo);
        m_RVMultiButton.Owner.SetActive(i_IsBox);
        m_MysteryBoxSprite.SetActive(i_IsBox);
        m_StarsV2.SetActive(i_IsBox);
        // The gun model gives way only to the mystery box and stays visible beside the video
        // button.
        m_3dPlaceholder.SetActive(!i_IsBox);
        m_SlotSelectButton.Interactable = i_IsSelectable;
    }
}
