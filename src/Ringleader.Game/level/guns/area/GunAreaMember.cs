/*
 * Uses its Health as the count of layers received, so the price check and the counter on the stand
 * read the same number. TakeLayer counts a layer at once and then animates it to the stand, after
 * which it returns to the pool.
 */
namespace Ringleader;

/// <summary>A stand that shows a gun, and swallows layers until it has its price.</summary>
public sealed class GunAreaMember : Component
{
    private static readonly Vector3 k_TakenLayerScale = new(0.5f);

    internal int m_UnlockPrice;
    internal SceneObject m_GunAvatar = null!;

    /// <summary>What the avatar was built from, and its copies are.</summary>
    internal Template m_GunAvatarTemplate = null!;

    private Health m_Health = null!;
    private GunMemberTextUpdater m_TextUpdater = null!;

    public int UnlockPrice => m_UnlockPrice;

    public int LayersCount => m_Health.TotalHealth;

    public bool IsUnlocked => LayersCount >= m_UnlockPrice;

    public bool ForceHideText
    {
        get => m_TextUpdater.ForceHideText;
        set => m_TextUpdater.ForceHideText = value;
    }

    public void TakeLayer(LayerFacade i_Layer)
    {
        // Comes before the animation, which takes the layer's place from the number of children
        // and so expects it to be one of them.
        i_Layer.Owner.SetParent(Owner);
        i_Layer.SetPicked();
        // Counted before the layer lands, so the stand can be unlocked while the last one is still
        // in flight.
        m_Health.AddHealth(1);
        playPickAnimation(i_Layer);
    }

    /// <summary>The caller owns the copy.</summary>
    public SceneObject TakeGunAvatarCopy() => m_GunAvatarTemplate.Create(m_GunAvatar.Position, m_GunAvatar.Rotation);

    public void EnableGunAvatar() => m_GunAvatar.SetActive(true);

    public void DisableGunAvatar() => m_GunAvatar.SetActive(false);

    protected override void OnCreated()
    {
        m_Health = Get<Health>();
        m_TextUpdater = FindInChildren<GunMemberTextUpdater>()!;
    }

    /// <summary>
    /// Also raises the change event, which makes the counter write its first text.
    /// </summary>
    protected override void OnFirstFrame() => m_Health.Set(0);

    private void playPickAnimation(LayerFacade i_Layer) =>
        LayersPicker.AnimatePick(i_Layer, k_TakenLayerScale, Owner.ChildCount - 1).OnDone(i_Layer.BackToPool);
}
