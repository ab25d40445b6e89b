/*
 * Sets the fill at once or by a tween, and gives an unlocked level that is nearly full a completed
 * look. Text and background both judge by the fill shown at that moment, not by its target, so
 * UpdateText in mid-tween goes by the fill reached so far.
 */
namespace Ringleader;

/// <summary>The bar that shows how full a gun level is.</summary>
public sealed class ProgressBarGunSlot : Component
{
    private const float k_FillDuration = 0.2f;
    private const float k_CompleteFrom = 0.95f;

    internal Image m_BgImage = null!;
    internal Image m_FillMask = null!;
    internal Label m_Text = null!;
    internal Sprite m_CompletedBg = null!;
    internal Sprite m_DefaultBg = null!;

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void UpdateFill(float i_Fill01, bool i_IsUnlocked, bool i_Now)
    {
        var target = i_IsUnlocked ? i_Fill01 : 0;
        // An older tween still running would fight over the same fill.
        Tweens.Kill(this);
        if (i_Now)
        {
            m_FillMask.FillAmount = target;
            updateBackground(i_IsUnlocked);
        }
        else
        {
            // The background waits for the end, when the fill has reached the value that
            // isComplete reads.
            m_FillMask.TweenFill(target, k_FillDuration).WithId(this).OnDone(() => updateBackground(i_IsUnlocked));
        }
    }

    public void UpdateText(string i_Text, bool i_IsUnlocked)
    {
        (m_Text.Text, m_Text.Color) = isComplete(i_IsUnlocked) ? ("Completed", Color.Black) : (i_Text, Color.White);

        // Black letters would drown in a dark outline.
        m_Text.OutlineColor = m_Text.OutlineColor.WithAlpha(isComplete(i_IsUnlocked) ? 0 : 1);
    }

    /// <summary>
    /// A fill of 0.96 counts as complete and 0.9 does not; a locked level never does.
    /// </summary>
    private bool isComplete(bool i_IsUnlocked) => i_IsUnlocked && m_FillMask.FillAmount >= k_CompleteFrom;

    private void updateBackground(bool i_IsUnlocked)
    {
        m_BgImage.Sprite = isComplete(i_IsUnlocked) ? m_CompletedBg : m_DefaultBg;
        m_FillMask.Owner.SetActive(!isComplete(i_IsUnlocked));
    }
}
