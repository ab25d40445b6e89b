/*
 * Carries the callbacks of a reward video request, where asking for the video and seeing it on the
 * screen are separate events. ResetCallbacks starts a request: global handlers replace the old
 * ones, and the caller's are added behind them. The On methods then raise the events with the
 * request's placement. Availability handlers are not touched by a new request.
 */
namespace VelmoraSDKSlim.Ads;

public sealed class RewardVideoEvents : AdEvents<RewardVideoEvents>
{
    public event RewardVideoAvailability? AvailabilityEvent;

    /// <summary>The video was asked for.</summary>
    public event RewardVideoOpen? OpenEvent;

    /// <summary>The video is on the screen.</summary>
    public event RewardVideoOpen? OpenedEvent;

    public event RewardVideoClose? CloseEvent;
    public event RewardVideoSuccess? SuccessEvent;
    public event RewardVideoFail? FailEvent;

    public void OnAvailability(string i_Placement, eAdsAvailabilityResult i_Result) => AvailabilityEvent?.Invoke(i_Placement, i_Result);

    public void OnOpen() => OpenEvent?.Invoke(PlacementId);

    public void OnOpened() => OpenedEvent?.Invoke(PlacementId);

    /// <summary>
    /// The flag lets a close handler tell whether the reward was earned without having to track
    /// SuccessEvent.
    /// </summary>
    public void OnClosed(bool i_IsRVSuccess) => CloseEvent?.Invoke(PlacementId, i_IsRVSuccess);

    public void OnSuccess(eVideoAdsSuccessResult i_Result) => SuccessEvent?.Invoke(i_Result, PlacementId);

    public void OnFailed(IAdNetworkError i_Error) => FailEvent?.Invoke(PlacementId, i_Error);

    public override void InjectCallBacks(RewardVideoEvents i_Source, bool i_Append)
    {
        // Clears only what is copied below. An event added to one list must be added to the other,
        // or its handlers would pile up or go missing.
        if (!i_Append)
            (OpenEvent, OpenedEvent, CloseEvent, SuccessEvent, FailEvent) = (null, null, null, null, null);

        OpenEvent += i_Source.OpenEvent;
        OpenedEvent += i_Source.OpenedEvent;
        CloseEvent += i_Source.CloseEvent;
        SuccessEvent += i_Source.SuccessEvent;
        FailEvent += i_Source.FailEvent;
    }

    /// <summary>
    /// i_RewardVideoOpened and i_RewardVideoOpen have the same type, so the compiler will not
    /// notice if they are swapped; the optional last one is for the moment of asking.
    /// </summary>
    public void ResetCallbacks(RewardVideoEvents i_GlobalEvents, RewardVideoSuccess? i_Success, RewardVideoOpen? i_RewardVideoOpened,
        RewardVideoClose? i_Close, RewardVideoFail? i_Fail, string i_PlacementId, RewardVideoOpen? i_RewardVideoOpen = null)
    {
        beginRequest(i_GlobalEvents, i_PlacementId);
        SuccessEvent += i_Success;
        OpenedEvent += i_RewardVideoOpened;
        CloseEvent += i_Close;
        FailEvent += i_Fail;
        OpenEvent += i_RewardVideoOpen;
    }
}
