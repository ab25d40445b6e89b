/*
 * Show keeps two callbacks and starts a countdown, which runs the first near its end and the
 * second through Close. Each callback is taken out of its field before it is called, so it cannot
 * run twice, even if it calls Close itself. Root and CountText must be set before Show.
 */
namespace VelmoraSDKSlim;

/// <summary>Counts down before an interstitial, so that it does not come as a surprise.</summary>
public sealed class AdsInterstitialPreview : Component
{
    public bool IsEnabled = true;
    public int StepCount = 3;
    public float DelayPerStep = 0.5f;
    public SceneObject Root = null!;
    public Label CountText = null!;

    private Action? m_ShowAdCallback;
    private Action? m_CloseCallback;

    public void SetRefs()
    {
        Root = Owner.Descendants().Last(child => child.Name == "Root");
        CountText = Owner.FindDeepChild<Label>("Count")!;
    }

    public void Show(Action? i_ShowAdCallback = null, Action? i_CloseCallback = null)
    {
        if (!IsEnabled)
        {
            // Without a preview the ad and the close follow at once, in the usual order.
            i_ShowAdCallback?.Invoke();
            i_CloseCallback?.Invoke();
            return;
        }

        (m_ShowAdCallback, m_CloseCallback) = (i_ShowAdCallback, i_CloseCallback);
        Root.SetActive(true);
        // Ends a countdown still under way; its callbacks have just been replaced and will not
        // run.
        StopRoutines();
        StartRoutine(countDown());
    }

    public void Close()
    {
        // Closing before the countdown reaches the ad runs only this callback, not the one that
        // shows the ad.
        runOnce(ref m_CloseCallback);
        Root.SetActive(false);
        StopRoutines();
    }

    private static void runOnce(ref Action? io_Callback) => Interlocked.Exchange(ref io_Callback, null)?.Invoke();

    private IEnumerator<Wait> countDown()
    {
        // With 3 steps of 0.5 seconds it shows 3, 2, 1, 0, calls for the ad after 1.5 seconds and
        // closes after 2. StepCount must be at least 1, or the ad callback is not reached.
        for (var step = StepCount; step >= 0; step--)
        {
            CountText.Text = step.ToString();
            yield return Wait.RealSeconds(DelayPerStep);
            if (step == 1)
                runOnce(ref m_ShowAdCallback);
        }

        Close();
    }
}
