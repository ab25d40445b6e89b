/*
 * Shows a model of a body skin and, when collected, applies that skin to runner and gang and
 * records its ID as the one found. Construct sets the ID that collect later uses; without it the
 * default ID applies.
 */
namespace Ringleader;

/// <summary>Dresses the runner and the gang in a body skin, and marks that skin as found in this level.</summary>
public sealed class PickableSkin : Pickable
{
    internal string m_SkinId = "Skin_Body_Common";
    internal SceneObject m_SkinsHolder = null!;
    internal Rotator m_Rotator = null!;

    public void Construct(string i_SkinID)
    {
        m_SkinId = i_SkinID;
        m_Rotator.Enabled = true;
        // Removes the model shown before, so that Construct can change the skin of an existing
        // pickup.
        m_SkinsHolder.ClearAllChildren();
        SceneObject model = GameConfig.Instance.Skins.PlayerBodiesSkinsConfig.GetSafe(i_SkinID).Template!.Create(m_SkinsHolder);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private protected override void collect()
    {
        SkinsManager skins = SkinsManager.Instance;
        skins.ApplyPlayerSkin(m_SkinId);
        skins.ApplyGangSkin(m_SkinId);
        skins.RuntimeCollectedBodySkinID = m_SkinId;
        VFXPlayer.Play(ePoolType.SkinPickableVFX, Owner.Position + Vector3.Up * 0.2f);
        SoundManager.Instance.PlaySkinPickable();
    }
}
