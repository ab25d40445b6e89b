/*
 * Plays one earn message from ShowMessage to its return to the pool. ShowMessage places the label,
 * fills in icon and amount, and for the simple text mode has playSimpleText build a sequence of
 * three phases: appear, move and disappear. When the sequence ends, onShowMessageComplete queues
 * the object for reuse, so state from an earlier message can still be there at the next call.
 * SetRefs must have found the child elements before the first message.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>A pooled label that floats up from a point in the level with an earned amount, and may throw particles.</summary>
public class CollectableEarnMessage : Component
{
    internal bool m_IsUseTextFormat = true;
    internal bool m_IsHideBigNumbers = true;
    internal string? m_TextFormat;
    private CanvasGroup m_CanvasGroup = null!;
    private Image m_Panel = null!;
    private Label m_Text = null!;
    private Image m_Icon = null!;
    private ParticleEmitter m_EarnParticles = null!;
    private float m_EarnAmount;
    private eCollectableType m_CollectableType;
    private TweenSequence? m_AnimSequence;

    public virtual eCollectableType CollectableType => m_CollectableType;

    private CollectableData m_Data => GameConfig.Instance.HUD.CollectableData[CollectableType];

    public void ShowMessage(eCollectableType i_Type, int i_Amount, eCollectableEarnMessageAnimType i_AnimType, Vector3 i_Position)
    {
        var record = GameConfig.Instance.HUD.AnimationData.Get(i_AnimType);
        m_CanvasGroup.Owner.LocalScale = new(record.SizeMultiplier);
        (Owner.LocalScale, Owner.Position) = (Vector3.Zero, i_Position);
        (m_CollectableType, m_EarnAmount) = (i_Type, i_Amount);
        // m_Data looks up by CollectableType, so the type has to be stored first.
        m_Icon.Sprite = m_Data.CollectableSprite;
        if (record.AnimMode == EarnMessageAnimData.eAnimMode.SimpleText)
            playSimpleText(record, record.SimpleTextAnimMode);

        // m_TextFormat is kept across uses, so a reused label formats from its authored text and
        // not from the last amount: with "+{0}" and big numbers shortened, 12500 reads +12.5k.
        if (m_IsUseTextFormat)
            m_Text.ShowAmount(i_Amount, true, m_IsHideBigNumbers, ref m_TextFormat);
        else
            m_Text.SetNumber(i_Amount, "+");
    }

    internal void SetRefs()
    {
        m_CanvasGroup = FindInChildren<CanvasGroup>(includeInactive: true)!;
        m_Panel = Owner.FindDeepChild<Image>("Background")!;
        m_Text = Owner.FindDeepChild<Label>("Text")!;
        m_Icon = Owner.FindDeepChild<Image>("Icon")!;
        m_EarnParticles = Owner.FindDeepChild<ParticleEmitter>("Earn Particles")!;
    }

    protected virtual void onShowMessageComplete() => PoolManager.Instance.Queue(ePoolType.CollectableEarnMessage, Owner);

    private void playSimpleText(EarnMessageAnimData i_Record, SimpleTextAnimData i_Data)
    {
        m_Panel.Owner.SetActive(i_Data.IsShowPanel);
        if (i_Data.IsShowPanel)
        {
            m_Panel.Color = i_Data.PanelColor;
        }
        else
        {
            m_Text.Owner.SetActive(i_Data.IsShowText);
            m_Icon.Owner.SetActive(i_Data.IsShowText);
        }

        // Stops a sequence left from an earlier use before it can move or queue this one.
        m_AnimSequence?.Kill();
        m_AnimSequence = Tweens.Sequence().OnDone(onShowMessageComplete).OnStart(() =>
        {
            m_CanvasGroup.Alpha = i_Data.StartFade;
            Owner.LocalScale = new(i_Data.StartScale);
            // The phases move relative to this point: a start offset of 0.5 and phase offsets of
            // 1, 2 and 0.5 end 4 above the given position.
            Owner.Position += Vector3.Up * i_Data.StartOffset;
            if (i_Record.IsSpawnParticles)
                Tweens.After(i_Record.Particles.SpawnDelay, () => spawnParticles(i_Record.Particles));
        });
        addPhase(i_Data.AppearDuration, i_Data.AppearScale, i_Data.AppearFade, i_Data.AppearOffset, i_Data.AppearEase);
        addPhase(i_Data.MoveDuration, i_Data.MoveScale, i_Data.MoveFade, i_Data.MoveOffset, i_Data.MoveEase);
        addPhase(i_Data.DisappearDuration, i_Data.DisappearScale, i_Data.DisappearFade, i_Data.DisappearOffset, i_Data.DisappearEase);
    }

    /// <summary>
    /// Then waits for the phase before it, and With runs beside it, so the whole lasts as long as
    /// the three durations added. m_AnimSequence has to be assigned before the first call.
    /// </summary>
    private void addPhase(float i_Duration, float i_Scale, float i_Fade, float i_Offset, Ease i_Ease) => m_AnimSequence!
        .Then(Owner.TweenPosition(Vector3.Up * i_Offset, i_Duration).Relative().WithEase(i_Ease))
        .With(Owner.TweenScale(i_Scale, i_Duration).WithEase(i_Ease))
        .With(m_CanvasGroup.TweenAlpha(i_Fade, i_Duration).WithEase(i_Ease));

    private void spawnParticles(ParticlesData i_Data)
    {
        m_EarnParticles.Material = m_Data.ParticlesMaterial;
        m_EarnParticles.Lifetime = (i_Data.ParticlesLifetime.X, i_Data.ParticlesLifetime.Y);
        m_EarnParticles.Size = Chance.Effects.Range(i_Data.ParticlesSize.X, i_Data.ParticlesSize.Y);
        m_EarnParticles.Proportions = m_Data.ParticlesSize;
        m_EarnParticles.Speed = (i_Data.Speed.X, i_Data.Speed.Y);
        m_EarnParticles.Shape =
            EmitterShape.Cone(i_Data.SpawnConeAngle, i_Data.SpawnConeRadius) with { Offset = i_Data.SpawnParticlesOffset };
        // One particle stands for ItemCost units, cut to a whole number from 1 to MaxAmount: at a
        // cost of 20 and a maximum of 10, 5 gives 1, 130 gives 6 and 1000 gives 10.
        m_EarnParticles.Burst = (int)Maths.Clamp(m_EarnAmount / i_Data.ItemCost, 1, i_Data.MaxAmount);
        m_EarnParticles.Owner.Rotation = Quaternion.Identity;
        m_EarnParticles.Play();
    }
}
