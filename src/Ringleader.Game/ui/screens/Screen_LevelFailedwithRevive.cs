/*
 * Runs a countdown that drives the ring, the seconds and the deadline. Its end and "No Thanks"
 * both lead to GameOver, while a paid video leads to ReviveSuccess. A started video pauses the
 * countdown, and a failed one lets it go on. The countdown tween also marks the visit: once it is
 * no longer active, a late video success is ignored.
 */
namespace Ringleader;

/// <summary>Offers a revive for a video until its countdown ends. A visit ends in exactly one revive or one final failure.</summary>
public sealed class Screen_LevelFailedwithRevive : MenuScreenBase
{
    private Label m_LevelNumber = null!;
    private Image m_RVCircle = null!;
    private Label m_ReviveTime = null!;
    private Scaler m_ReviveTimeScaler = null!;
    private ExtendedButton_RV m_ReviveButton = null!;
    private ExtendedButton_FadeAnim m_NoThanks = null!;
    internal Tween? m_CircleTween;
    private float m_ShownSeconds;

    public override void SetRefs()
    {
        base.SetRefs();
        (m_LevelNumber, m_RVCircle) = (Child<Label>("Level ID"), Child<Image>("RV Circle"));
        (m_ReviveTime, m_ReviveTimeScaler) = (Child<Label>("Revive Time"), Child<Scaler>("Revive Time"));
        (m_ReviveButton, m_NoThanks) = (Child<ExtendedButton_RV>("Revive Button"), Child<ExtendedButton_FadeAnim>("No Thanks Button"));
    }

    protected override void OnEnabled()
    {
        var duration = m_ShownSeconds = MenuVars.TimeToAllowRevive;
        m_RVCircle.FillAmount = 1;
        m_ReviveTime.Text = duration.ToString();
        m_LevelNumber.ShowCurrentLevel();
        // The local copy is what the success callback captures. The field is replaced on the next
        // visit, so a late callback from this one still checks its own countdown. Linear easing
        // keeps the numbers in step with real seconds.
        var countdown = m_CircleTween = Tweens.Value(duration, 0, duration, showRemaining).WithEase(Ease.Linear).OnDone(GameOver);

        m_ReviveButton.Setup(
            eRewardVideoPlacements.LevelFailedRevive_ReviveRV,
            RewardVideoButtonCallback,
            () => ReviveSuccess(countdown),
            ReviveFailed,
            null);
        m_NoThanks.Setup(m_NoThanksTween, OnNoThanksButtonClick);
    }

    private void showRemaining(float i_Seconds)
    {
        m_RVCircle.FillAmount = i_Seconds / MenuVars.TimeToAllowRevive;
        // Rounding up keeps 5 on show from 5 until the value falls to 4, so the label changes and
        // pulses once a second, not every frame.
        if (MathF.Ceiling(i_Seconds) == m_ShownSeconds)
            return;
        m_ShownSeconds = MathF.Ceiling(i_Seconds);
        m_ReviveTimeScaler.StartAnimation();
        m_ReviveTime.SetNumber((int)m_ShownSeconds);
    }

    private void RewardVideoButtonCallback(eRewardVideoCallResult i_Result)
    {
        if (i_Result != eRewardVideoCallResult.Success)
            return;
        SetButtonsInteractivityOff(true);
        // Otherwise the time could run out during the video and end the level.
        m_CircleTween?.Pause();
    }

    private void ReviveSuccess(Tween i_Countdown)
    {
        // The attempt that this video was for has ended in the meantime.
        if (!i_Countdown.IsActive)
            return;
        // Stopped before the level goes on, so that it can't run out later and call GameOver.
        i_Countdown.Kill();
        GameManager.Instance.LevelContinue();
        Close();
    }

    private void ReviveFailed()
    {
        // Goes on from where it was paused; the player doesn't get the full time back.
        m_CircleTween?.Play();
        SetButtonsInteractivityOn();
    }

    private void OnNoThanksButtonClick() => GameOver();

    private void GameOver()
    {
        ResetButtonsState();
        GameManager.Instance.GameOver(true);
        // Needed after "No Thanks", when the countdown is still running. It also makes a late
        // ReviveSuccess return early.
        m_CircleTween?.Kill();
        Close();
    }
}
