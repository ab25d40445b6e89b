/*
 * Flies an object from a copy of one rectangle to another and reports when it lands. The Animate
 * overloads all lead to the last one: the shorter ones fill in the default record or the mode, and
 * the last copies the start, picks the flight and runs it. OnAnimComplete is the hook at the end,
 * which EarnCoinUI overrides to credit its cost.
 */
namespace VelmoraSDKSlim.UI;

/// <summary>A pooled object that flies from one rectangle to another in its own picture.</summary>
public class EarnObjectUI : FlyingIcon
{
    private Action<EarnObjectUI>? m_MoveCompleteCallback;

    /// <summary>
    /// Overloads that take no record depend on a Default one in the settings.
    /// </summary>
    private static EarnObjectUIAnimData m_DefaultAnimData => GameConfig.Instance.HUD.EarnObject.DefaultEarnObjectUIAnimData!;

    public void Animate(CanvasRect i_OriginalTransform, CanvasRect i_TargetTransform, Action<EarnObjectUI>? i_CompleteMoveCallback) =>
        Animate(i_OriginalTransform, i_TargetTransform, m_DefaultAnimData, i_CompleteMoveCallback);

    /// <summary>
    /// The mode also picks the record here, so the two match.
    /// </summary>
    public void Animate(
        CanvasRect i_OriginalTransform,
        CanvasRect i_TargetTransform,
        eEarnObjectSpawnMode i_Mode,
        Action<EarnObjectUI>? i_CompleteMoveCallback) =>
        Animate(i_OriginalTransform, i_TargetTransform, i_Mode, m_DefaultAnimData.Get(i_Mode), i_CompleteMoveCallback);

    public void Animate(
        CanvasRect i_OriginalTransform,
        CanvasRect i_TargetTransform,
        EarnObjectUIAnimData i_AnimData,
        Action<EarnObjectUI>? i_CompleteMoveCallback) =>
        Animate(i_OriginalTransform, i_TargetTransform, i_AnimData.SpawnMode, i_AnimData.Get(i_AnimData.SpawnMode), i_CompleteMoveCallback);

    /// <summary>
    /// The record must be of the kind that i_Mode names: Linear with a BurstAnimData throws at the
    /// cast.
    /// </summary>
    public void Animate(
        CanvasRect i_OriginalTransform,
        CanvasRect i_TargetTransform,
        eEarnObjectSpawnMode i_Mode,
        EarnObjectUIAnimData.AnimData i_AnimData,
        Action<EarnObjectUI>? i_CompleteMoveCallback)
    {
        m_MoveCompleteCallback = i_CompleteMoveCallback;
        // The first step of a flight is relative, so the object must stand at its start before the
        // flight is built.
        copyTarget(i_OriginalTransform);
        IconFlight flight = i_Mode == eEarnObjectSpawnMode.Linear
            ? ((EarnObjectUIAnimData.LinearAnimData)i_AnimData).Flight
            : ((EarnObjectUIAnimData.BurstAnimData)i_AnimData).Flight;
        m_AnimSequence = flight.Start(m_RectTransform, i_TargetTransform).OnDone(OnAnimComplete);
    }

    /// <summary>
    /// Does not return the object to a pool. EarnCoinUI does that in its override, before it calls
    /// this.
    /// </summary>
    protected virtual void OnAnimComplete() => m_MoveCompleteCallback?.Invoke(this);

    /// <summary>
    /// Also overwrites the size that an earlier flight left on a reused object.
    /// </summary>
    private void copyTarget(CanvasRect i_Original) =>
        (Owner.Position, m_RectTransform.SizeDelta, Owner.LocalScale) =
            (i_Original.Owner.Position, i_Original.SizeDelta, i_Original.Owner.LocalScale);
}
