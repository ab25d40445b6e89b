/*
 * Turns a skin id or template into objects in the scene. The overloads that take an id look it up
 * in the matching list of the config, where an unknown id gives the first skin, and pass the
 * result to the overload that does the work. A body or layer skin replaces the children of its
 * parent. A mesh tail is built under the spring joint of the body, other trails under the runner's
 * model, so a new runner body also starts a routine that puts the selected mesh tail back.
 */
namespace Ringleader;

/// <summary>Swaps the skin that is built under a layer, the runner or a gang member.</summary>
public sealed class SkinsFactory : Singleton<SkinsFactory>
{
    private static SkinsConfigEditor m_SkinsConfig => GameConfig.Instance.Skins;

    public void ChangeLayerSkin(LayerFacade i_Layer, string? i_SkinID) =>
        ChangeLayerSkin(i_Layer, m_SkinsConfig.LayersSkinsConfig.GetSafe(i_SkinID).Template!);

    public void ChangeLayerSkin(LayerFacade i_Layer, Template i_Template)
    {
        // Nearly every layer from the pool wears the right skin already.
        if (i_Layer.Owner.FirstChild?.Name != i_Template.Name)
            replaceChildren(i_Layer.Owner, i_Template).SiblingIndex = 0;
        // Runs whether or not the skin was swapped.
        i_Layer.NewSkinSetup();
    }

    public void ChangePlayerBodySkin(Char_Player i_Player, int i_SkinID) =>
        ChangePlayerBodySkin(i_Player, m_SkinsConfig.PlayerBodiesSkinsConfig.GetSafe(i_SkinID).Template!);

    public void ChangePlayerBodySkin(Char_Player i_Player, string? i_SkinID) =>
        ChangePlayerBodySkin(i_Player, m_SkinsConfig.PlayerBodiesSkinsConfig.GetSafe(i_SkinID).Template!);

    public void ChangePlayerBodySkin(Char_Player i_Player, Template i_Template)
    {
        var body = replaceBody(i_Player, i_Template);
        body.Setup(i_Player);
        StartRoutine(ValidateMeshTail(body));
        i_Player.RagdollHandler.HandleNewSkin();
    }

    public void ChangeGangMemberBodySkin(GangMember i_Member, int i_SkinID) =>
        ChangeGangMemberBodySkin(i_Member, m_SkinsConfig.PlayerBodiesSkinsConfig.GetSafe(i_SkinID).Template!);

    public void ChangeGangMemberBodySkin(GangMember i_Member, string? i_SkinID) =>
        ChangeGangMemberBodySkin(i_Member, m_SkinsConfig.PlayerBodiesSkinsConfig.GetSafe(i_SkinID).Template!);

    public void ChangeGangMemberBodySkin(GangMember i_Member, Template i_Template)
    {
        // Unlike the runner, a gang member gets no mesh tail with the new body.
        replaceBody(i_Member, i_Template).Setup(i_Member);
        i_Member.RagdollHandler.HandleNewSkin();
    }

    public void ChangeTrailSkin(Char_Player i_Player, int i_SkinID) =>
        ChangeTrailSkin(i_Player, m_SkinsConfig.TrailsSkinsConfig.GetSafe(i_SkinID));

    public void ChangeTrailSkin(Char_Player i_Player, string? i_SkinID) =>
        ChangeTrailSkin(i_Player, m_SkinsConfig.TrailsSkinsConfig.GetSafe(i_SkinID));

    public void ChangeTrailSkin(Char_Player i_Player, ObjectWithID i_Config)
    {
        // Clears both kinds of trail, since the new one may be of the other kind and would not
        // replace the old one by itself.
        ClearAllTrails(i_Player);
        if (i_Config.IsMeshTail)
            ChangeMeshTail(i_Player.SkinAdapter.PlayerSkinInfo, i_Config);
        else if (i_Config.Template?.Create(i_Player.ModelMover.Model) is { } trail)
            (trail.LocalPosition, trail.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void ClearAllTrails(Char_Player i_Player)
    {
        // An effect is recognised by its TailSkinActivator and a mesh tail by its MeshTailSkin; a
        // template without its marker would stay on when the trail changes.
        foreach (var trail in i_Player.ModelMover.Model.FindAllInChildren<TailSkinActivator>())
            trail.Owner.Destroy();
        clearMeshTails(i_Player.SkinAdapter.PlayerSkinInfo);
    }

    public void ChangeMeshTail(PlayerSkinInfo? i_SkinInfo, ObjectWithID i_Config)
    {
        // An effect has no place on the body. The body may also be gone, if another change of body
        // falls within the frame that ValidateMeshTail waits.
        if (!i_Config.IsMeshTail || !i_SkinInfo.IsAlive())
            return;

        clearMeshTails(i_SkinInfo);
        i_Config.Template?.Create(i_SkinInfo.SpringJoint.Owner);
    }

    private static void clearMeshTails(PlayerSkinInfo i_Body)
    {
        foreach (var tail in i_Body.FindAllInChildren<MeshTailSkin>())
            tail.Owner.Destroy();
    }

    /// <summary>
    /// The character needs a PlayerSkinAdapter below it, whose object holds nothing but the skin,
    /// as its children are all cleared.
    /// </summary>
    private static PlayerSkinInfo replaceBody(Component i_Character, Template i_Template) =>
        replaceChildren(i_Character.FindInChildren<PlayerSkinAdapter>()!.Owner, i_Template).Get<PlayerSkinInfo>();

    private static SceneObject replaceChildren(SceneObject i_Parent, Template i_Template)
    {
        i_Parent.ClearAllChildren();
        return i_Template.Create(i_Parent);
    }

    /// <summary>A mesh tail goes with the body it hangs from, so a new body gets one once the old body is gone.</summary>
    private IEnumerator<Wait> ValidateMeshTail(PlayerSkinInfo i_Body)
    {
        yield return Wait.Frame;
        // Read after the wait, so that a choice made during that frame counts.
        var tail = ShopManager.Instance.GetSelectedItem(eItemType.Skin, eItemRarity.Tails);
        // If the selected tail is an effect, ChangeMeshTail returns without touching anything.
        ChangeMeshTail(i_Body, m_SkinsConfig.TrailsSkinsConfig.GetSafe(tail.Name));
    }
}
