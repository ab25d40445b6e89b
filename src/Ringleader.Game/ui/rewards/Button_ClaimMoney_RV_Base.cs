namespace Ringleader;

/// <summary>
/// Multiplies a reward for a video, by the zone of a dial in which a swinging needle stops. It stops as the claim button goes down,
/// so that what the player saw at the press is what is paid; a press that is let go off the button claims nothing, and it swings on.
/// </summary>
public abstract class Button_ClaimMoney_RV_Base : Component
{
    private const int k_LowestMultiplier = 2;
    private const float k_GuideLength = 1000;

    internal bool m_ResetEventsOnDisable = true;
    private int m_MoneyToReceive = 90;
    private int m_MoneyMultiplier = k_LowestMultiplier;
    private int m_LastMultiplierPick;
    private Quaternion m_LastPickedAngle;
    private bool m_IsHeld;
    private ExtendedButton_RV m_ClaimRV = null!;
    private CollectableSender m_MultipliedCoinSender = null!;
    private CoinSender m_MultipliedCoinSenderLegacy = null!;
    private Rotator m_RewardArrowRotator = null!;
    private Scaler m_CoinGroupScaler = null!;
    private Action<eRewardVideoCallResult>? m_OnRewardVideoCallback;
    private Action? m_OnClaimSuccess;
    private Action? m_OnClaimFailed;
    private Action? m_OnClaimCompleted;

    /// <summary>One more than there are zones.</summary>
    protected abstract int BoundaryCount { get; }

    private static bool m_IsUseCollectables => GameConfig.Instance.HUD.IsUseCollectables;

    private SceneObject m_Needle => m_RewardArrowRotator.Owner;

    /// <summary>The callbacks are added to those already held.</summary>
    public void Set(
        int i_Coins,
        Action<eRewardVideoCallResult>? i_OnResult,
        Action? i_OnClaimSuccess,
        Action? i_OnClaimFailed,
        Action? i_OnClaimCompleted)
    {
        SetCoins(i_Coins);
        m_OnRewardVideoCallback += i_OnResult;
        m_OnClaimSuccess += i_OnClaimSuccess;
        m_OnClaimFailed += i_OnClaimFailed;
        m_OnClaimCompleted += i_OnClaimCompleted;
    }

    public void SetCoins(int i_Value)
    {
        m_MoneyToReceive = i_Value;
        UpdateMoneyToReceivedRV();
    }

    public void ResetEvents() =>
        (m_OnRewardVideoCallback, m_OnClaimSuccess, m_OnClaimFailed, m_OnClaimCompleted) = (null, null, null, null);

    internal void SetRefs()
    {
        m_ClaimRV = FindInChildren<ExtendedButton_RV>()!;
        (m_MultipliedCoinSender, m_MultipliedCoinSenderLegacy) = (m_ClaimRV.Get<CollectableSender>(), m_ClaimRV.Get<CoinSender>());
        m_RewardArrowRotator = Owner.FindDeepChild<Rotator>("Reward Arrow")!;
        m_CoinGroupScaler = Owner.FindDeepChild<Scaler>("Coin Group Reward")!;
    }

    /// <summary>An authoring aid that marks the zones' boundaries.</summary>
    internal void DrawGuides()
    {
        for (var i = 0; i < BoundaryCount; i++)
            Debug.DrawRay(m_Needle.Position, Quaternion.Euler(0, 0, BoundaryAngle(i)) * Vector3.Up * k_GuideLength, new Color(0, 1, 0));
    }

    /// <summary>In degrees, descending with the index.</summary>
    protected abstract float BoundaryAngle(int i_Index);

    protected virtual int MultiplierOf(int i_Zone) => k_LowestMultiplier + i_Zone;

    protected override void OnEnabled()
    {
        m_RewardArrowRotator.Duration = GameConfig.Instance.Menus.RV_NeedleRotationDuration;
        m_RewardArrowRotator.Ease = GameConfig.Instance.Menus.RV_NeedleRotationEase;
        m_ClaimRV.Setup(eRewardVideoPlacements.Level_Completed_Claim_RV, onResult, onSuccess, onFail, onInteractivityChanged);
        if (m_ClaimRV.Interactable)
            m_RewardArrowRotator.StartAnimation();
        pickZone(0, k_LowestMultiplier);
        m_IsHeld = false;
        m_ClaimRV.Pressed += claimRV_Pressed;
    }

    protected override void OnDisabled()
    {
        m_ClaimRV.Pressed -= claimRV_Pressed;
        if (m_ResetEventsOnDisable)
            ResetEvents();
    }

    /// <summary>After the needle's turn in the frame, so that the amount shown is that of the needle as it is drawn.</summary>
    protected override void OnAfterFrame()
    {
        if (m_IsHeld && !m_ClaimRV.IsPressed)
        {
            m_IsHeld = false;
            if (m_ClaimRV.Interactable)
                m_RewardArrowRotator.ContinueAnimation();
        }
        if (m_ClaimRV.Interactable || !m_ClaimRV.DisableVisualOnClick)
            CalculateMoneyToReceiveRV();
    }

    private void CalculateMoneyToReceiveRV()
    {
        var angle = m_Needle.LocalEuler.Z > 180 ? m_Needle.LocalEuler.Z - 360 : m_Needle.LocalEuler.Z;
        var zone = 0;
        while (zone < BoundaryCount - 1 && (angle < BoundaryAngle(zone + 1) || angle > BoundaryAngle(zone)))
            zone++;
        if (zone >= BoundaryCount - 1 || zone == m_LastMultiplierPick)
            return;
        pickZone(zone, MultiplierOf(zone));
        m_CoinGroupScaler.StartAnimation();
    }

    private void pickZone(int i_Zone, int i_Multiplier)
    {
        (m_LastMultiplierPick, m_MoneyMultiplier) = (i_Zone, i_Multiplier);
        UpdateMoneyToReceivedRV();
    }

    private void UpdateMoneyToReceivedRV()
    {
        if (m_IsUseCollectables)
            m_MultipliedCoinSender.Set(m_MoneyToReceive * m_MoneyMultiplier);
        else
            m_MultipliedCoinSenderLegacy.SetCoins(m_MoneyToReceive * m_MoneyMultiplier);
    }

    private void claimRV_Pressed()
    {
        m_RewardArrowRotator.PauseAnimation();
        m_IsHeld = true;
    }

    /// <summary>A click is a press let go on the button: what it does with the needle from here on is its own.</summary>
    private void onResult(eRewardVideoCallResult i_Result)
    {
        m_IsHeld = false;
        if (i_Result == eRewardVideoCallResult.Success)
        {
            m_RewardArrowRotator.PauseAnimation();
            m_LastPickedAngle = m_Needle.Rotation;
        }
        m_OnRewardVideoCallback?.Invoke(i_Result);
    }

    private void onSuccess()
    {
        // The screen resets its buttons when the reward is taken in another way.
        if (!m_ClaimRV.IsSetup)
            return;
        m_RewardArrowRotator.PauseAnimation();
        m_Needle.Rotation = m_LastPickedAngle;
        CalculateMoneyToReceiveRV();
        if (m_IsUseCollectables)
            m_MultipliedCoinSender.Send(m_OnClaimCompleted);
        else
            m_MultipliedCoinSenderLegacy.SendCoins(m_OnClaimCompleted);
        m_OnClaimSuccess?.Invoke();
    }

    private void onFail()
    {
        if (m_ClaimRV.Interactable)
        {
            m_RewardArrowRotator.ContinueAnimation();
        }
        else
        {
            pickZone(0, k_LowestMultiplier);
            m_RewardArrowRotator.ResetValues();
        }
        m_OnClaimFailed?.Invoke();
    }

    private void onInteractivityChanged(bool i_IsInteractable, eButtonInteractivityChangeReason i_Reason)
    {
        if (i_IsInteractable)
            m_RewardArrowRotator.RestartAnimation();
        else
            m_RewardArrowRotator.PauseAnimation();
    }
}
