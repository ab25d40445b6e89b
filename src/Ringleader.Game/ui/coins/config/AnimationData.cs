namespace VelmoraSDKSlim.Collectable;

/// <summary>How collectables fly, land and announce themselves. A type without a record of its own uses the default one.</summary>
public sealed class AnimationData
{
    public Dictionary<eCollectableSendAnimType, SendAnimData> SendAnim = [];
    public Dictionary<eCollectableReceiveAnimType, ReceiveAnimData> ReceiveAnim = [];
    public Dictionary<eCollectableEarnMessageAnimType, EarnMessageAnimData> EarnMessageAnim = [];
    public HapticsData Haptics = new();

    public SendAnimData? Get(eCollectableSendAnimType i_Type) =>
        SendAnim.GetValueOrDefault(i_Type) ?? SendAnim.GetValueOrDefault(eCollectableSendAnimType.Default);

    public ReceiveAnimData Get(eCollectableReceiveAnimType i_Type) =>
        ReceiveAnim.GetValueOrDefault(i_Type) ?? ReceiveAnim[eCollectableReceiveAnimType.Default];

    public EarnMessageAnimData Get(eCollectableEarnMessageAnimType i_Type) =>
        EarnMessageAnim.GetValueOrDefault(i_Type) ?? EarnMessageAnim[eCollectableEarnMessageAnimType.Default];
}
