namespace Ringleader;

/// <summary>The bar over the gang area: one node for each member, filling as the runner's layers are handed over.</summary>
public sealed class GangProgressBar : Component
{
    private const int k_SpareNodeLayers = 200;

    internal SceneObject? m_LayersTarget;

    private GangProgressBarNode[] m_Nodes = [];
    private int m_LayersFilled;

    public IReadOnlyList<GangProgressBarNode> Nodes => m_Nodes;

    public SceneObject? LayersTarget => m_LayersTarget;

    public int LayersFilled => m_LayersFilled;

    public void Setup(List<GangMember> i_AllMembers)
    {
        m_LayersFilled = 0;
        var total = 0;

        // At a reset the gang still counts the members that it gained on the way, who have no node.
        foreach (var (member, node) in i_AllMembers.Zip(m_Nodes))
        {
            total += member.UnlockPrice;
            node.Setup(member.UnlockPrice, total);
        }

        if (m_Nodes.Length > i_AllMembers.Count)
            m_Nodes[^1].Setup(k_SpareNodeLayers, k_SpareNodeLayers);
    }

    public void AddLayers(int i_Value, bool i_Now)
    {
        m_LayersFilled += i_Value;
        Array.Find(m_Nodes, node => !node.IsFull)?.AddLayers(i_Value, i_Now);
    }

    protected override void OnCreated() => m_Nodes = [.. FindAllInChildren<GangProgressBarNode>()];
}
