/*
 * Turns an amount into a flight of icons. SendCollectable describes the flight as an IconTrain,
 * whose delegates say how to launch an icon, how long to pause and how to store what never
 * arrives. Run keeps the completion callback and hands the train to IconTrains, which steps
 * through the launches. Each icon calls back into OnIconLanded, which books its share and, at the
 * last one, runs the callback.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>Flies an amount to a counter as a train of icons, and reports when the last has landed.</summary>
public abstract class IconSender : Component
{
    private Action? m_SendCompleteCallback;
    private float m_HapticsCooldownEnd;

    private protected virtual HapticsData m_Haptics => GameConfig.Instance.HUD.AnimationData.Haptics;

    /// <summary>Nothing flies, and the callback never runs, without a counter, a record and at least one icon.</summary>
    private protected void SendCollectable(
        eCollectableType i_Type,
        int i_Amount,
        CanvasRect i_From,
        CollectableUpdater? i_Counter,
        SendAnimData? i_AnimData,
        Action? i_OnComplete)
    {
        // The count must be above zero because the train divides the amount by it.
        if (i_Counter is null || i_AnimData?.Chosen is not { } record || record.IconCount(i_Amount) <= 0)
            return;
        Run(i_OnComplete, new(i_Amount, record.IconCount(i_Amount))
        {
            Credit = owed => StorageManager.Instance.AddCollectable(i_Type, owed),
            PauseAt = progress => record.DelayBetween * record.DelayCurve.Evaluate(progress) is not 0 and var pause ? pause : null,
            Launch = (train, share) =>
            {
                var icon = FlyingIcon.Take<CollectableUI>(ePoolType.CollectableUI, i_Counter.MoveTarget);
                icon.Value = share;
                icon.Initialize(i_From, i_Type);
                icon.Send(i_Counter.MoveTarget, i_AnimData.AnimMode, record, _ => OnIconLanded(train, share));
                // The train has already taken off this share: 10 over 3 icons reports 7, 4 and 0.
                OnIconLaunched(train.Waiting);
            },
        });
    }

    private protected void Run(Action? i_OnComplete, IconTrain i_Train)
    {
        m_SendCompleteCallback = i_OnComplete;
        IconTrains.Instance.Run(i_Train);
    }

    private protected virtual void OnIconLaunched(int i_Waiting) { }

    private protected void OnIconLanded(IconTrain i_Train, int i_Share)
    {
        // Booked before the check below, so that the last icon finds the train complete.
        i_Train.Land(i_Share);
        if (i_Train.IsComplete)
            m_SendCompleteCallback?.Invoke();

        var haptics = m_Haptics;
        if (!haptics.IsPlayHapticsOnReceive || Time.Now < m_HapticsCooldownEnd)
            return;
        m_HapticsCooldownEnd = Time.Now + haptics.HapticsCooldown;
        Managers.Instance.HapticManager.Haptic(i_Train.IsComplete ? haptics.CompleteHaptics : haptics.ReceivedHaptics);
    }
}
