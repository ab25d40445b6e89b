namespace Ringleader;

/// <summary>A stand that shows a gun, and swallows layers until it has its price.</summary>
public sealed class GunAreaMember : Component
{
    private static readonly Vector3 k_TakenLayerScale = new(0.5f);
    private static readonly Vector3 k_Overshoot = new(1.1f, 1.1f, 1);

    internal int m_UnlockPrice;
    internal SceneObject m_GunAvatar = null!;

    /// <summary>What the avatar was built from, and its copies are.</summary>
    internal Template m_GunAvatarTemplate = null!;

    private GameConfig m_GameConfig = null!;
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
        i_Layer.Owner.SetParent(Owner);
        i_Layer.SetPicked();
        m_Health.AddHealth(1);
        playPickAnimation(i_Layer);
    }

    /// <summary>The caller owns the copy.</summary>
    public SceneObject TakeGunAvatarCopy() => m_GunAvatarTemplate.Create(m_GunAvatar.Position, m_GunAvatar.Rotation);

    public void EnableGunAvatar() => m_GunAvatar.SetActive(true);

    public void DisableGunAvatar() => m_GunAvatar.SetActive(false);

    protected override void OnCreated()
    {
        m_GameConfig = GameConfig.Instance;
        m_Health = Get<Health>();
        m_TextUpdater = FindInChildren<GunMemberTextUpdater>()!;
    }

    protected override void OnFirstFrame() => m_Health.Set(0);

    private void playPickAnimation(LayerFacade i_Layer)
    {
        var anims = m_GameConfig.GamePlay.LayerAnims;
        var (layer, duration) = (i_Layer.Owner, anims.CollectDuration);
        var turningPoint = Vector3.Forward * ((Owner.ChildCount - 1) * 0.1f + 0.3f);
        Tweens.Kill(i_Layer);
        layer.TweenLocalRotation(Vector3.Zero, duration).WithEase(anims.CollectEase).WithId(i_Layer);
        Tweens.Sequence()
            .Then(layer.TweenLocalPosition(turningPoint, duration).WithEase(anims.CollectEase))
            .Then(layer.TweenLocalPosition(Vector3.Zero, duration).WithEase(anims.CollectEase))
            .WithId(i_Layer);
        Tweens.Sequence()
            .Then(layer.TweenScale(k_TakenLayerScale * k_Overshoot, duration).WithEase(anims.CollectScaleEase))
            .Then(layer.TweenScale(k_TakenLayerScale, duration).WithEase(anims.CollectScaleEase))
            .WithId(i_Layer)
            .OnDone(i_Layer.BackToPool);
    }
}
