/*
 * Offers the same three formats as a real back-end, through adapters that SetRefs finds among the
 * children. Init neither keeps nor calls its callback and leaves IsInit alone, so code must not
 * wait for this back-end to start.
 */
namespace VelmoraSDKSlim.Ads;

/// <summary>A second back-end, tied to no network: it never starts and has no ads, and only plays simulated results.</summary>
public sealed class IronSourceMediation : MediationBackEnd
{
    public IronSourceBanner IronSourceBanner = null!;
    public IronSourceInterstitial IronSourceInterstitial = null!;
    public IronSourceRewardVideo IronSourceRewardVideo = null!;

    public override IBanner Banner => IronSourceBanner;
    public override IInterstitial Interstitial => IronSourceInterstitial;
    public override IRewardVideo RewardVideo => IronSourceRewardVideo;

    public override void Init(Action i_InitializedCallback) { }

    public override void ShowMediationDebugger() { }

    public override void SetRefs()
    {
        // A reference that is already set is kept, so SetRefs can run again, as OnValidate makes
        // it do.
        IronSourceBanner ??= FindInChildren<IronSourceBanner>(includeInactive: true)!;
        IronSourceInterstitial ??= FindInChildren<IronSourceInterstitial>(includeInactive: true)!;
        IronSourceRewardVideo ??= FindInChildren<IronSourceRewardVideo>(includeInactive: true)!;
    }
}
