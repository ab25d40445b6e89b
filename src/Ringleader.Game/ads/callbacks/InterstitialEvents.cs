/*
 * Carries the callbacks of an interstitial request, from opening to closing or failure.
 * ResetCallbacks prepares the object for a request by replacing the old handlers with the global
 * ones and adding the caller's. After that the On methods report each stage. Availability stands
 * apart from this cycle, so its subscribers stay across requests.
 */
namespace VelmoraSDKSlim.Ads;

public sealed class InterstitialEvents : AdEvents<InterstitialEvents>
{
    public event InterstitialAvailability? AvailabilityEvent;
    public event InterstitialOpen? OpenEvent;
    public event InterstitialClose? CloseEvent;
    public event InterstitialShown? ShownEvent;
    public event InterstitialShownFail? ShownFailEvent;

    /// <summary>
    /// Takes its own placement because availability can concern one other than the current
    /// request's.
    /// </summary>
    public void OnAvailability(string i_Placement, eAdsAvailabilityResult i_Result) => AvailabilityEvent?.Invoke(i_Placement, i_Result);

    public void OnOpened() => OpenEvent?.Invoke(PlacementId);

    public void OnClosed() => CloseEvent?.Invoke(PlacementId);

    public void OnShownSuccess(eVideoAdsSuccessResult i_Result) => ShownEvent?.Invoke(i_Result, PlacementId);

    public void OnShownFailed(IAdNetworkError i_Error) => ShownFailEvent?.Invoke(PlacementId, i_Error);

    public override void InjectCallBacks(InterstitialEvents i_Source, bool i_Append)
    {
        // AvailabilityEvent is left out on purpose of both the clearing and the copying.
        if (!i_Append)
            (OpenEvent, CloseEvent, ShownEvent, ShownFailEvent) = (null, null, null, null);

        OpenEvent += i_Source.OpenEvent;
        CloseEvent += i_Source.CloseEvent;
        ShownEvent += i_Source.ShownEvent;
        ShownFailEvent += i_Source.ShownFailEvent;
    }

    public void ResetCallbacks(InterstitialEvents i_GlobalEvents, InterstitialShown? i_Shown, InterstitialOpen? i_Open,
        InterstitialClose? i_Close, InterstitialShownFail? i_ShownFail, string i_PlacementId)
    {
        // Global handlers are attached here, so they run before the caller's, which are added
        // after it.
        beginRequest(i_GlobalEvents, i_PlacementId);
        ShownEvent += i_Shown;
        OpenEvent += i_Open;
        CloseEvent += i_Close;
        ShownFailEvent += i_ShownFail;
    }
}
