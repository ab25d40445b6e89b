namespace Ringleader.Content;

/// <summary>Dresses a member who joins on the way in the body that the rest of the gang wears.</summary>
internal sealed class GangUniform : Component
{
    protected override void OnCreated()
    {
        var worn = FindInParents<Gang>()!.Members[0].FindInChildren<PlayerSkinAdapter>()!.PlayerSkinInfo.Owner.Name;
        SkinsFactory.Instance.ChangeGangMemberBodySkin(Get<GangMember>(), Assets.Current.Get<Template>(worn));
    }
}
