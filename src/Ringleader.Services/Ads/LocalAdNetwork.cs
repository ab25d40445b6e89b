/*
 * Plays an ad SDK inside the frame loop. InitializeSdk and the ad groups queue their events
 * through Answer, and Run delivers them in the input phase. The groups share this object's failure
 * switches, its display and the single Card that may cover the game.
 */
namespace Ringleader.Services;

/// <summary>
/// An ad network that needs no connection and no key: it shows placeholders. It answers in the frame after it is asked.
/// </summary>
public sealed class LocalAdNetwork : WorldSystem, IMaxSdk
{
    private const float BaseDpi = 160;

    private readonly Queue<Action> _answers = [];
    private AdSdkConfiguration _configuration;

    public LocalAdNetwork()
    {
        Interstitials = new LocalFullScreenAds(this, isRewarded: false);
        RewardedVideos = new LocalFullScreenAds(this, isRewarded: true);
        RewardedInterstitials = new LocalFullScreenAds(this, isRewarded: true);
        Banners = new LocalDockedAds(this, new Vector2(0, AdaptiveBannerHeight));
        MRecs = new LocalDockedAds(this, new Vector2(300, 250));
    }

    /// <summary>Each handler hears it once, however many callers start the network.</summary>
    public event Action? Initialized;

    public IAdDisplay? Display { get; set; }

    public bool FailsToLoad { get; set; }

    public bool FailsToShow { get; set; }

    public bool AnswersFromAnotherThread { get; set; }

    /// <summary>The card that covers the game now.</summary>
    public AdCard? Card { get => field is { IsOpen: true } ? field : null; internal set; }

    public IFullScreenAds Interstitials { get; }

    public IFullScreenAds RewardedVideos { get; }

    public IFullScreenAds RewardedInterstitials { get; }

    public IDockedAds Banners { get; }

    public IDockedAds MRecs { get; }

    public float AdaptiveBannerHeight => 50;

    /// <summary>
    /// A density-independent unit is one pixel at 160 dpi, so a 320 dpi screen gives 2.
    /// </summary>
    public float ScreenDensity => World.Current.Host.Display.Dpi / BaseDpi;

    /// <summary>
    /// Only whether the key has any text is kept, not the key itself.
    /// </summary>
    public void SetSdkKey(string key) => _configuration = _configuration with { HasKey = key.Length > 0 };

    public void SetHasUserConsent(bool hasConsent) => _configuration = _configuration with { HasUserConsent = hasConsent };

    public void InitializeSdk() => Answer(() =>
    {
        _configuration = _configuration with { IsInitialized = true };
        // The handlers are taken out and the event emptied in one step before they are called, so
        // a second start finds none of them. A handler added later waits for the next
        // InitializeSdk.
        Interlocked.Exchange(ref Initialized, null)?.Invoke();
    });

    public AdSdkConfiguration GetConfiguration() => _configuration;

    public void ShowMediationDebugger() => Display?.ShowReport($"""
        Started: {_configuration.IsInitialized}
        Key given: {_configuration.HasKey}
        Consent: {_configuration.HasUserConsent}
        Interstitials: {Interstitials}
        Videos: {RewardedVideos}
        Rewarded interstitials: {RewardedInterstitials}
        """);

    internal void Answer(Action answer) => _answers.Enqueue(answer);

    protected override void Run(FramePhase phase)
    {
        // Working in one phase only makes a card lose one frame of its time per game frame.
        if (phase != FramePhase.Input)
            return;

        // The card moves before the answers are counted, so the report of a card that ends now is
        // delivered in this same run.
        Card?.Advance();
        // The count is read once, so an answer queued by another answer waits for the next frame.
        // A handler that loads again at each failure would otherwise keep this loop going forever.
        for (var count = _answers.Count; count > 0; count--)
        {
            var answer = _answers.Dequeue();
            // The frame waits for the other thread, so answers keep their order and do not
            // overlap. GetResult also rethrows what an answer throws.
            if (AnswersFromAnotherThread)
                Task.Factory.StartNew(answer, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();
            else
                answer();
        }
    }
}
