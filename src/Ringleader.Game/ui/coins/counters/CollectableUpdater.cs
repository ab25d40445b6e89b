/*
 * Keeps the amount of one collectable on show while enabled, and bursts pooled icons out of
 * MoveTarget when it grows. A storage event enters collectableValueChanged, which updates the
 * label and then starts receive, a routine that spaces the icons out over time. These icons are
 * only for show, as the gain is already stored.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>The counter of one collectable. It follows the stored amount, and throws a few icons when that grows.</summary>
public sealed class CollectableUpdater : CollectableContainer
{
    internal eCollectableReceiveAnimType m_ReceiverType;
    internal bool m_IsOverrideAnimData;
    internal ReceiveAnimData m_OverrideAnimData = null!;
    private Routine? m_RecieveRoutine;

    public eCollectableType CollectableType { get; internal set; }

    private ReceiveAnimData m_AnimData => GameConfig.Instance.HUD.AnimationData.Get(m_ReceiverType);

    protected override void OnEnabled()
    {
        StorageManagerBase.OnCollectableAmountChanged += collectableValueChanged;
        SetCollectableValue(StorageManager.Instance.GetCollectable(CollectableType), false);
    }

    protected override void OnDisabled() => StorageManagerBase.OnCollectableAmountChanged -= collectableValueChanged;

    private void collectableValueChanged(eCollectableType i_CollectableType, int i_EarnAmount, int i_ResultAmount)
    {
        // Counters of different types share this event, so each picks out its own.
        if (i_CollectableType != CollectableType)
            return;
        SetCollectableValue(i_ResultAmount, m_AnimData.IsPunchIconScale);
        if (i_EarnAmount <= 0 || m_AnimData.ShowMode is ReceiveAnimData.eShowMode.None or ReceiveAnimData.eShowMode.OnDecreaseAmount)
            return;
        // A new gain cuts off the routine of the one before: icons not yet thrown are dropped, and
        // those already out finish their burst.
        m_RecieveRoutine?.Stop();
        m_RecieveRoutine = StartRoutine(receive((m_IsOverrideAnimData ? m_OverrideAnimData : m_AnimData).IncreaseAnimMode, i_EarnAmount));
    }

    private IEnumerator<Wait> receive(ReceiveAnimData.BaseAnimData i_Burst, int i_Gain)
    {
        // With a cost of 10 and a maximum of 15, a gain of 35 throws 3 icons and a gain of 7 none.
        // The zero check avoids a division by zero.
        var count = i_Burst.ItemCost == 0 ? 0 : Maths.Clamp(i_Gain / i_Burst.ItemCost, 0, i_Burst.MaxAmount);
        for (var i = 0; i < count; i++)
        {
            var icon = FlyingIcon.Take<CollectableUI>(ePoolType.CollectableUI, MoveTarget);
            icon.Initialize(MoveTarget, CollectableType);
            icon.Receive(m_AnimData.AnimMode, i_Burst);
            // For 4 icons the curve is read at 0, 0.25, 0.5 and 0.75. A pause of zero does not
            // yield, so the next icon leaves in the same frame.
            var pause = i_Burst.DelayBetween * i_Burst.DelayCurve.Evaluate((float)i / count);
            if (pause != 0)
                yield return Wait.Seconds(pause);
        }
    }
}
