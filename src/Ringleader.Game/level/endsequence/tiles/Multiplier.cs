namespace Ringleader;

/// <summary>A sign that shows a multiplier.</summary>
public sealed class Multiplier : Component
{
    internal Label m_Text = null!;

    public float Amount { get; private set; }

    public void Setup(float i_Amount)
    {
        Amount = i_Amount;
        m_Text.Text = $"x{i_Amount}";
    }
}
