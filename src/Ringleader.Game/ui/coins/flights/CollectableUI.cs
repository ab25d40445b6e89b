/*
 * Plays one of two parts after being taken from the pool. Initialize comes first, and puts the
 * icon at its start with the sprite of its type. Send then flies it to a counter and adds Value to
 * storage on landing, while Receive scatters it out of a counter and credits nothing. Both end by
 * returning the object to the CollectableUI pool.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>An icon that carries its share of an amount to a counter, or that bursts out of one for show.</summary>
public class CollectableUI : FlyingIcon
{
    private Image m_Image = null!;
    private eCollectableType m_CollectableType;
    private Action<CollectableUI>? m_MoveCompleteCallback;

    public int Value { get; set; }

    public virtual eCollectableType CollectableType => m_CollectableType;

    public override void SetRefs()
    {
        // The base call fills m_RectTransform, without which no animation could start.
        base.SetRefs();
        m_Image = Get<Image>();
    }

    public void Initialize(CanvasRect i_OriginalTransform, eCollectableType i_Type)
    {
        // Kills a sequence left from an earlier use, which would go on moving the icon. Turn,
        // scale and alpha are reset because a past Receive may have changed them.
        m_AnimSequence = null;
        (Owner.Position, m_RectTransform.Size) = (i_OriginalTransform.Owner.Position, i_OriginalTransform.Size);
        (Owner.LocalRotation, Owner.LocalScale, m_Image.Alpha) = (Quaternion.Identity, Vector3.One, 1);
        m_CollectableType = i_Type;
        m_Image.Sprite = GameConfig.Instance.HUD.CollectableData[i_Type].CollectableSprite;
    }

    public void Send(
        CanvasRect i_TargetTransform,
        SendAnimData.eAnimMode i_AnimMode,
        SendAnimData.BaseAnimData i_AnimData,
        Action<CollectableUI>? i_CompleteMoveCallback)
    {
        // Replaced at each send, even by null, so a reused icon does not call the listener of an
        // earlier flight.
        m_MoveCompleteCallback = i_CompleteMoveCallback;
        // The record must be of the kind that i_AnimMode names, or the cast throws.
        IconFlight flight = i_AnimMode == SendAnimData.eAnimMode.Linear
            ? ((SendAnimData.LinearAnimData)i_AnimData).Flight
            : ((SendAnimData.BurstAnimData)i_AnimData).Flight;
        m_AnimSequence = flight.Start(m_RectTransform, i_TargetTransform).OnDone(OnSendComplete);
    }

    public void Receive(ReceiveAnimData.eAnimMode i_AnimMode, ReceiveAnimData.BaseAnimData i_AnimData)
    {
        if (i_AnimMode != ReceiveAnimData.eAnimMode.Burst || i_AnimData is not ReceiveAnimData.BurstAnimData burst)
            return;
        var duration = burst.MoveDuration;
        // Scale, fade and turn join the move and share its duration, so all of them end before the
        // icon goes back to the pool.
        m_AnimSequence = Tweens.Sequence()
            .Then(m_RectTransform.TweenAnchoredPosition(burst.Spread.DrawOffset(), duration).Relative().WithEase(burst.MoveEase))
            .OnDone(OnReceiveComplete);
        if (burst.IsScale)
            m_AnimSequence.With(Owner.TweenScale(new Vector3(burst.FinalScale, burst.FinalScale, 0), duration).WithEase(burst.ScaleEase));
        if (burst.IsFade)
            m_AnimSequence.With(m_Image.TweenAlpha(burst.FinalFadeValue, duration).WithEase(burst.FadeEase));
        if (burst.IsRotate)
        {
            // A maximum of 90 gives a turn between -90 and 90 degrees.
            var degrees = Chance.Effects.Range(-burst.RotateOffsetMax, burst.RotateOffsetMax);
            m_AnimSequence.With(Owner.TweenLocalTurn(new(0, 0, degrees), duration).WithEase(burst.RotateEase));
        }
    }

    protected virtual void OnSendComplete()
    {
        // The amount is stored first, so the callback already finds it credited. The icon is back
        // in the pool by then, and the callback should not start a new animation on it.
        StorageManager.Instance.AddCollectable(CollectableType, Value);
        PoolManager.Instance.Queue(ePoolType.CollectableUI, Owner);
        m_MoveCompleteCallback?.Invoke(this);
    }

    protected virtual void OnReceiveComplete() => PoolManager.Instance.Queue(ePoolType.CollectableUI, Owner);
}
