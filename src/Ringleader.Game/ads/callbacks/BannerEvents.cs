/*
 * Carries the callbacks of a banner request. ResetCallbacks must run first: it drops the handlers
 * of the previous request, copies the global ones and adds the caller's own. The On methods then
 * raise the events with the stored PlacementId.
 */
namespace VelmoraSDKSlim.Ads;

public sealed class BannerEvents : AdEvents<BannerEvents>
{
    public event BannerDestroyed? DestroyedEvent;
    public event BannerShown? ShownEvent;
    public event BannerHidden? HiddenEvent;
    public event BannerFailed? FailedEvent;

    public void OnShown() => ShownEvent?.Invoke(PlacementId);

    public void OnHidden() => HiddenEvent?.Invoke(PlacementId);

    public void OnDestroyed() => DestroyedEvent?.Invoke(PlacementId);

    public void OnFailed(IAdNetworkError i_Error) => FailedEvent?.Invoke(PlacementId, i_Error);

    public override void InjectCallBacks(BannerEvents i_Source, bool i_Append)
    {
        // Without i_Append the old handlers go first, so i_Source must be another object, or its
        // handlers would be lost too.
        if (!i_Append)
            (DestroyedEvent, ShownEvent, HiddenEvent, FailedEvent) = (null, null, null, null);

        DestroyedEvent += i_Source.DestroyedEvent;
        ShownEvent += i_Source.ShownEvent;
        HiddenEvent += i_Source.HiddenEvent;
        FailedEvent += i_Source.FailedEvent;
    }

    public void ResetCallbacks(BannerEvents i_GlobalEvents, BannerShown? i_Shown, BannerHidden? i_Hidden, BannerFailed? i_Failed,
        BannerDestroyed? i_Destroyed, string i_PlacementId)
    {
        // Has to precede the additions below, because it clears all four events. A placement of
        // "None" leaves the previous PlacementId in place.
        beginRequest(i_GlobalEvents, i_PlacementId);
        ShownEvent += i_Shown;
        HiddenEvent += i_Hidden;
        FailedEvent += i_Failed;
        DestroyedEvent += i_Destroyed;
    }
}
