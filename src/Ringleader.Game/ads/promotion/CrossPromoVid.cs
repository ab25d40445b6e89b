/*
 * Decides at each level load whether to show a window advertising a game picked at random, and
 * hides it when a level starts. Failed and won levels are counted apart; closing the window zeroes
 * both counts and sets m_StartCounters, which holds the window back until either count is full.
 * Showing it clears all three again, so after the first launch an unclosed window returns at the
 * next load. Enabling the window picks the ad, and onPlay opens the store for that pick.
 */
namespace VelmoraSDKSlim;

/// <summary>A small window that promotes another game between levels. Once closed, it stays away for a few of them.</summary>
public sealed class CrossPromoVid : Component
{
    private const float k_SlideSeconds = 0.25f;

    public int ShowGameOverCountdown = 3;
    public int ShowGameWonCountdown = 3;
    public bool ShowOnFirstLaunch;
    internal Button m_PlayBtn = null!;
    internal Button m_CloseBtn = null!;
    internal CanvasRect m_Parent = null!;
    internal Label m_Promotext = null!;
    internal VideoScreen m_VideoPlayer = null!;
    internal string[] m_PromoTexts = [];
    internal AdConfiguration[] m_AdConfigs = [];

    private int m_GameOverCounter;
    private int m_GameWonCounter;
    private AdConfiguration m_CurrentAd = null!;
    private bool m_StartCounters;
    private bool m_IsSlideDue;
    private Vector2 m_RestPosition;

    private static bool m_IsFirstLaunch => StorageManager.Instance.GameLaunchCount == 1;

    protected override void OnCreated()
    {
        // Kept before show moves the window, as the slide's end point.
        m_RestPosition = m_Parent.AnchoredPosition;
        m_CloseBtn.Clicked += closeWindow;
        // Level events are taken here rather than in OnEnabled because onLevelLoaded must still
        // run while the window is inactive.
        GameManagerBase.OnLevelStarted += onLevelStarted;
        GameManagerBase.OnLevelLoaded += onLevelLoaded;
        GameManagerBase.OnLevelFailedNoContinue += onLevelFailed;
        GameManagerBase.OnLevelCompleted += onLevelCompleted;
    }

    protected override void OnFirstFrame() => Owner.SetActive(ShowOnFirstLaunch || !m_IsFirstLaunch);

    protected override void OnEnabled()
    {
        m_CurrentAd = Chance.Effects.Pick(m_AdConfigs);
        m_Promotext.Text = Chance.Effects.Pick(m_PromoTexts);
        m_VideoPlayer.Clip = m_CurrentAd.VideoClip;
        foreach (var button in (ReadOnlySpan<Button>)[m_PlayBtn, m_VideoPlayer.Get<Button>()])
        {
            // Cleared first, since OnEnabled runs at each showing and would otherwise add onPlay
            // again, opening the store once per handler.
            button.ClearClicked();
            button.Clicked += onPlay;
        }
    }

    private void onLevelLoaded()
    {
        // With both limits at 3, two losses and two wins are not enough; a third of either is.
        var isDue = m_GameOverCounter >= ShowGameOverCountdown || m_GameWonCounter >= ShowGameWonCountdown;
        if (isDue || (!m_StartCounters && !m_IsFirstLaunch))
            show();
    }

    protected override void OnFrame()
    {
        if (m_IsSlideDue)
            slideInOnceSeen();
    }

    private void onLevelStarted() => Owner.SetActive(false);

    private void onLevelFailed() => m_GameOverCounter++;

    private void onLevelCompleted() => m_GameWonCounter++;

    private void show()
    {
        (m_GameOverCounter, m_GameWonCounter, m_StartCounters) = (0, 0, false);
        Owner.SetActive(true);
        // A slide under way or still waiting is left alone, so it does not jump back to its start.
        if (Tweens.IsRunning(m_Parent) || m_IsSlideDue)
            return;

        // Starts from the mirrored X: a rest at 300 begins at -300.
        m_Parent.AnchoredPosition = m_RestPosition with { X = -m_RestPosition.X };
        m_IsSlideDue = true;
        slideInOnceSeen();
    }

    /// <summary>
    /// The slide is the window's entrance, so while the window is kept out of sight it waits off screen for the player to see it: on a
    /// relaunch the window is due while the intro hides it.
    /// </summary>
    private void slideInOnceSeen()
    {
        if (CanvasGroup.AlphaAt(m_Parent.Owner) <= 0)
            return;

        m_IsSlideDue = false;
        m_Parent.TweenAnchoredPosition(m_RestPosition, k_SlideSeconds).Unscaled();
    }

    private void closeWindow()
    {
        (m_GameOverCounter, m_GameWonCounter, m_StartCounters) = (0, 0, true);
        Owner.SetActive(false);
    }

    private void onPlay() => Utils.OpenCrossPromoUrlStore(m_CurrentAd.AndroidAppID, m_CurrentAd.IOSAppID);
}
