namespace VelmoraSDKSlim.Shop;

/// <summary>One model under a <see cref="SkinSelector"/>.</summary>
public class Skin : Component
{
    internal MotionPlayer? m_Animator;

    /// <summary>Objects elsewhere that are shown and hidden with it.</summary>
    internal SceneObject[] m_SkinObjects = [];

    internal string m_ItemName = "";
    internal bool m_IsReassignArmature;
    internal RendererGroup? m_TargetSkin;

    private eItemType m_Type;

    public string Name => m_ItemName;
    public MotionPlayer? Animator => m_Animator;

    /// <summary>The item names that it could take.</summary>
    public List<string>? Names => ShopManager.Instance.IsShopItemExist(m_Type) ? ShopManager.Instance.GetItemNames(m_Type) : null;

    public bool IsItemToActivate(string i_Name) => i_Name == m_ItemName;

    public void SetType(eItemType i_Type) => m_Type = i_Type;

    public virtual void Activate() => setActive(true);

    public virtual void Deactivate() => setActive(false);

    internal void onValueChanged()
    {
        FindInParents<SkinSelector>()?.SetRefs();
        Owner.Name = m_ItemName;
        m_Animator = FindInParents<MotionPlayer>();
    }

    /// <summary>Hangs each of its pieces from the bone that carries the same piece of the target, to move with that figure.</summary>
    internal void onReassignArmature()
    {
        if (m_TargetSkin is null || Find<RendererGroup>() is not { } own)
            return;

        foreach (var (piece, targetPiece) in own.Members.Zip(m_TargetSkin.Members))
            piece.Owner.SetParent(targetPiece.Owner.Parent, keepWorldPose: false);
        m_SkinObjects = [.. m_SkinObjects.Union(own.Members.Select(piece => piece.Owner))];
    }

    private void setActive(bool i_IsActive)
    {
        Owner.SetActive(i_IsActive);
        Array.ForEach(m_SkinObjects, skinObject => skinObject.SetActive(i_IsActive));
    }
}
