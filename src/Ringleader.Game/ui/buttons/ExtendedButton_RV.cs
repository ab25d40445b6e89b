/*
 * Ties a button's interactivity to whether a rewarded video is loaded, and carries a click through
 * to its reward. SetInteractable decides whether the button follows the ads manager's availability
 * event at all, while the private setInteractable only changes the present value. A click goes
 * through onClick, perhaps a confirmation screen, and show; onSuccess or onFail then ends the
 * attempt. Each Setup packs its placement and callbacks in a Request, which these steps hand
 * along.
 */
namespace Ringleader;

/// <summary>A button that shows a rewarded video. Once it is switched on, it is usable for as long as a video is loaded.</summary>
public class ExtendedButton_RV : ExtendedButton_FadeAnim
{
    public bool DisableButtonAfterAdShown = true;

    /// <summary>When off, the button keeps its normal look while it is blocked after a click or while its video shows.</summary>
    public bool DisableVisualOnClick = true;
    public bool OpenConfirmationScreen;
    private IReachability? m_Reachability;
    private bool m_IsShowingAd;
    private bool m_IsAutoInteractivityEventSetup;

    public void Setup(
        eRewardVideoPlacements i_Placement,
        Action<eRewardVideoCallResult>? i_OnResult = null,
        Action? i_OnSuccess = null,
        Action? i_OnFail = null,
        InteractivityChangedCallback? i_OnInteractivityChanged = null)
    {
        if (m_IsSetup)
            return;
        m_IsSetup = true;
        m_IsShowingAd = false;
        SetInteractable(true);
        // Installed after SetInteractable, so the owner isn't told of the initial state, only of
        // later changes.
        install(new(i_Placement, i_OnResult, i_OnSuccess, i_OnFail, OpenConfirmationScreen), i_OnInteractivityChanged);
    }

    /// <summary>Fades in first, and follows the video's availability from the end of the delay.</summary>
    public void Setup(
        TweenData i_TweenData,
        eRewardVideoPlacements i_Placement,
        Action<eRewardVideoCallResult>? i_OnResult = null,
        Action? i_OnSuccess = null,
        Action? i_OnFail = null,
        InteractivityChangedCallback? i_OnInteractivityChanged = null,
        bool? i_OpenConfirmationScreen = null)
    {
        if (m_IsSetup)
            return;
        // The base sets m_IsSetup and overwrites the event fields, so install has to come after
        // it.
        base.Setup(i_TweenData);
        m_IsShowingAd = false;
        var isConfirmed = i_OpenConfirmationScreen ?? OpenConfirmationScreen;
        install(new(i_Placement, i_OnResult, i_OnSuccess, i_OnFail, isConfirmed), i_OnInteractivityChanged);
    }

    public override void SetInteractable(bool i_Value) => SetInteractable(i_Value, eButtonInteractivityChangeReason.RV_Availability);

    public override void SetInteractable(bool i_Value, eButtonInteractivityChangeReason i_Reason)
    {
        // Subscribes even when no video is loaded: SetInteractable(true) then leaves the button
        // disabled, and the availability event enables it later. False unsubscribes, and so does
        // ResetState through this method.
        setAutoInteractivityEvent(i_Value);
        setInteractable(i_Value && AdsManager.Instance.IsRewardVideoLoaded, i_Reason);
    }

    protected override void OnEnableImpl()
    {
        m_Reachability = World.Current.Services.Get<IReachability>();
        m_Reachability.StatusChanged += reachability_StatusChanged;
    }

    protected override void OnDisableImpl() => m_Reachability?.StatusChanged -= reachability_StatusChanged;

    protected virtual void onRewardVideoAvailabilityChange(bool i_IsLoaded) =>
        setInteractable(i_IsLoaded, eButtonInteractivityChangeReason.RV_Availability);

    private void reachability_StatusChanged(bool i_IsConnected)
    {
        // Losing the connection disables the button at once; regaining it changes nothing here,
        // and the button waits for the next availability event.
        if (!i_IsConnected)
            setInteractable(false, eButtonInteractivityChangeReason.RV_Availability);
    }

    private void install(Request i_Request, InteractivityChangedCallback? i_OnInteractivityChanged)
    {
        Clicked += () => onClick(i_Request);
        OnInteractivityChanged += i_OnInteractivityChanged;
    }

    private void setAutoInteractivityEvent(bool i_Value)
    {
        // Keeps the handler from being added twice to a static event, where a second copy would
        // survive one removal.
        if (i_Value == m_IsAutoInteractivityEventSetup)
            return;
        m_IsAutoInteractivityEventSetup = i_Value;
        if (i_Value)
            AdsManagerBase.OnRewardVideoAvailabilityChange += onRewardVideoAvailabilityChange;
        else
            AdsManagerBase.OnRewardVideoAvailabilityChange -= onRewardVideoAvailabilityChange;
    }

    private void setInteractable(bool i_Value, eButtonInteractivityChangeReason i_Reason)
    {
        base.SetInteractable(i_Value, i_Reason);
        // The base has just applied the look for the new value; this puts the normal one back
        // while Interactable stays as set. It covers a manual block and changes that come while
        // the video shows.
        if (!DisableVisualOnClick && (i_Reason == eButtonInteractivityChangeReason.Manual || m_IsShowingAd))
            SetAssetsState(eButtonState.Normal);
    }

    private void onClick(Request i_Request)
    {
        // A video is off the screen a moment before it pays, and the button may be usable again by then.
        if (m_IsShowingAd)
            return;
        if (!i_Request.NeedsConfirmation)
        {
            show(i_Request);
            return;
        }
        // The screen gets the request's OnFail itself, not onFail, as no video was started.
        // OnResult is called here and, if the screen goes on to show, once more with the video's
        // result.
        MenuManager.Instance.GetMenuScreen<Screen_RVConfirmation>()?.Open(() => show(i_Request), i_Request.OnFail);
        i_Request.OnResult?.Invoke(eRewardVideoCallResult.OpenedRVConfirmationScreen);
    }

    private void show(Request i_Request)
    {
        var result = AdsManager.Instance.ShowRewardVideo(i_Request.Placement, () => onSuccess(i_Request), () => onFail(i_Request));
        m_IsShowingAd = result == eRewardVideoCallResult.Success;
        i_Request.OnResult?.Invoke(result);
        // Blocks further clicks whatever the result. The subscription stays, so an availability
        // event can enable the button again.
        setInteractable(false, eButtonInteractivityChangeReason.Manual);
    }

    private void onSuccess(Request i_Request)
    {
        m_IsShowingAd = false;
        i_Request.OnSuccess?.Invoke();
        // The public SetInteractable also ends the subscription, so a newly loaded video doesn't
        // enable the button until SetInteractable(true) or a new Setup.
        if (DisableButtonAfterAdShown)
            SetInteractable(false, eButtonInteractivityChangeReason.Manual);
    }

    private void onFail(Request i_Request)
    {
        m_IsShowingAd = false;
        i_Request.OnFail?.Invoke();
        setInteractable(AdsManager.Instance.IsRewardVideoLoaded, eButtonInteractivityChangeReason.RV_Availability);
    }

    private sealed record Request(
        eRewardVideoPlacements Placement,
        Action<eRewardVideoCallResult>? OnResult,
        Action? OnSuccess,
        Action? OnFail,
        bool NeedsConfirmation);
}
