/*
 * Keeps the count of layers that one stretch has received and shows it as a share of its price.
 * Setup has to give the price before AddLayers divides by it, and both end in updateFill, which
 * swaps number and checkmark once the fill has arrived.
 */
namespace Ringleader;

/// <summary>One member's stretch of the gang's progress bar. Its number gives way to a checkmark when it is full.</summary>
public sealed class GangProgressBarNode : Component
{
    private const float k_FillDuration = 0.2f;

    internal Label m_Text = null!;
    internal SceneObject m_Checkmark = null!;
    internal Image m_FillImage = null!;

    private int m_MaxLayers;
    private int m_CurrentLayers;

    public bool IsFull => m_CurrentLayers >= m_MaxLayers;

    /// <summary>
    /// The number shown is not the capacity: the bar passes its running total, so prices of 10 and
    /// 20 read 10 and 30.
    /// </summary>
    public void Setup(int i_MaxLayers, int i_LayersText)
    {
        m_MaxLayers = i_MaxLayers;
        m_CurrentLayers = 0;
        m_Text.SetNumber(i_LayersText);
        updateFill(0, false);
    }

    public void AddLayers(int i_Value, bool i_Now)
    {
        m_CurrentLayers += i_Value;
        updateFill((float)m_CurrentLayers / m_MaxLayers, i_Now);
    }

    internal void setText(string i_Text) => m_Text.Text = i_Text;

    private void updateFill(float i_Fill01, bool i_Now)
    {
        // An earlier fill may still be running and would go on driving the same image.
        Tweens.Kill(this);
        if (i_Now)
        {
            m_FillImage.FillAmount = i_Fill01;
            showCheckmarkOrText();
        }
        else
        {
            m_FillImage.TweenFill(i_Fill01, k_FillDuration).WithId(this).OnDone(showCheckmarkOrText);
        }
    }

    private void showCheckmarkOrText()
    {
        m_Checkmark.SetActive(IsFull);
        m_Text.Enabled = !IsFull;
    }
}
