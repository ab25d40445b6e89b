/*
 * Subscribes to the health in OnCreated and leaves the reaction to the subclass, which must first
 * set whatever its handler reads.
 */
namespace Ringleader;

/// <summary>A label that follows a <see cref="Health"/> from its first change on.</summary>
public abstract class HealthCounter : Component
{
    internal Health m_Health = null!;
    internal Curve m_TextSizePerCount = Curve.Constant(1);

    private protected LayersArranger? m_LayersArranger;
    private protected Label m_Text = null!;

    protected override void OnCreated()
    {
        // May be null, in which case the subclasses leave the scale alone.
        m_LayersArranger = FindInParents<LayersArranger>();
        m_Text = Get<Label>();
        m_Health.OnChanged += health_OnChanged;
    }

    private protected abstract void health_OnChanged(int i_Total);

    private protected void showAgainstPrice(int i_Total, int i_Price) => m_Text.Text = $"{Math.Abs(i_Total)}/{i_Price}";

    private protected void showWhileAlive(int i_Total, bool i_HideAtZero)
    {
        // Without i_HideAtZero the label can only be switched on here; at zero it stays as it was.
        if (i_Total >= 1 || i_HideAtZero)
            m_Text.Enabled = i_Total >= 1;
    }

    private protected void setScale(float i_Scale) => Owner.LocalScale = new Vector3(i_Scale);
}
