/*
 * Runs the load, show and reload cycle of one full-screen ad format and writes each step to a
 * label. SetUp subscribes to the network's events and starts the first load; after that, a closed
 * or undisplayable ad leads straight to the next Load, while a failed load goes through
 * LoadRetries. It should be set up once, since each call adds the handlers again.
 */
namespace Ringleader;

/// <summary>One full-screen format on the mediation tester: it keeps an ad loaded and says how that is going.</summary>
internal sealed class TestedAdFormat
{
    private const int k_MaxRetryDoublings = 6;

    private readonly IFullScreenAds m_Ads;
    private readonly Func<string> m_AdUnitId;
    private readonly Label m_Status;
    private readonly LoadRetries m_Retries;

    public TestedAdFormat(Component i_Owner, IFullScreenAds i_Ads, Func<string> i_AdUnitId, Label i_Status)
    {
        (m_Ads, m_AdUnitId, m_Status) = (i_Ads, i_AdUnitId, i_Status);
        m_Retries = new(i_Owner, k_MaxRetryDoublings, Load);
    }

    public void SetUp(MainThreadGate i_MainThread)
    {
        m_Ads.Loaded += _ => i_MainThread.Run(onLoaded);
        m_Ads.LoadFailed += (_, code) => i_MainThread.Run(() => onLoadFailed(code));
        m_Ads.DisplayFailed += (_, _) => i_MainThread.Run(Load);
        m_Ads.Hidden += _ => i_MainThread.Run(Load);
        m_Ads.RevenuePaid += MediationTester.onRevenuePaid;
        Load();
    }

    public void Load()
    {
        m_Status.Text = "Loading...";
        m_Ads.Load(m_AdUnitId());
    }

    public void Show()
    {
        // When no ad is ready only the label changes; no load is started from here.
        var isReady = m_Ads.IsReady(m_AdUnitId());
        m_Status.Text = isReady ? "Showing" : "Ad not ready";
        if (isReady)
            m_Ads.Show(m_AdUnitId());
    }

    private void onLoaded()
    {
        m_Status.Text = "Loaded";
        m_Retries.OnLoaded();
    }

    /// <summary>
    /// OnLoadFailed is called inside the text, so removing the message would also remove the retry
    /// bookkeeping.
    /// </summary>
    private void onLoadFailed(eAdErrorCode i_Code) => m_Status.Text = $"Load failed: {i_Code}\nRetrying in {m_Retries.OnLoadFailed()}s...";
}
