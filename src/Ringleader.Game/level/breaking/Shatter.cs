/*
 * Switches between the intact model and its debris. SetRefs has to run first, as it fills the
 * array whose pieces Explode throws and Reset restores.
 */
namespace Ringleader;

/// <summary>Swaps a whole model for debris that flies apart and shrinks away.</summary>
public sealed class Shatter : Component
{
    internal SceneObject m_Intact = null!;
    internal SceneObject? m_Shattered;
    internal SceneObject? m_Money;

    private DebrisInfo[] m_Debs = [];

    /// <summary>
    /// Inactive bodies are searched too, since resting pieces are switched off. Without a debris
    /// model the array stays empty.
    /// </summary>
    public void SetRefs() =>
        m_Debs = m_Shattered is null ? [] : [.. m_Shattered.FindAllInChildren<RigidBody>(true).Select(body => new DebrisInfo(body))];

    public void Explode()
    {
        showWhole(false);
        foreach (DebrisInfo piece in m_Debs)
            piece.Explode(Owner.Position);
    }

    public void Reset()
    {
        showWhole(true);
        foreach (DebrisInfo piece in m_Debs)
            piece.Reset();
    }

    private void showWhole(bool i_IsWhole)
    {
        m_Intact.SetActive(i_IsWhole);
        m_Shattered?.SetActive(!i_IsWhole);
        m_Money?.SetActive(i_IsWhole);
    }
}
