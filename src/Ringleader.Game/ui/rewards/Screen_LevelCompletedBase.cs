/*
 * Works out the coins for a won level when the screen is enabled, then hands the amount to the
 * video button and to the coin sender behind "No Thanks". Both are given onClaimFinished, which
 * closes the screen after a short pause. The level number rises only once closing has ended, so
 * until then storage still holds the level just won. Subclasses supply the name of the level label
 * and decide which screen follows.
 */
namespace Ringleader;

/// <summary>Pays a won level's reward, plain or multiplied for a video, and moves on to the next level number as it closes.</summary>
public abstract class Screen_LevelCompletedBase : BetweenLevelsScreen
{
    private const int k_RewardPerMultiplier = 20;
    private const float k_CloseDelay = 0.5f;

    internal ParticleEmitter[] m_Confetti = [];
    private Label m_LevelNumber = null!;
    private CollectableSender m_CoinSender = null!;

    protected int m_MoneyToReceive { get; private set; }

    protected Button_ClaimMoney_RV_1 m_ClaimRV { get; private set; } = null!;

    protected ExtendedButton_FadeAnim m_NoThanks { get; private set; } = null!;

    protected abstract string LevelNumberChild { get; }

    public override void SetRefs()
    {
        base.SetRefs();
        m_LevelNumber = Child<Label>(LevelNumberChild);
        m_ClaimRV = Child<Button_ClaimMoney_RV_1>("Claim RV Button");
        m_NoThanks = Child<ExtendedButton_FadeAnim>("No Thanks Button");
        m_CoinSender = m_NoThanks.Get<CollectableSender>();
    }

    protected override void OnEnabled()
    {
        // A game reset hides the screen without closing it, which leaves its hidden buttons set up.
        ResetButtonsState();
        // The cast drops the fraction: a multiplier of 3 and an income factor of 1.33 give 3 * 20
        // * 1.33 = 79.8, paid as 79. It has to be computed before the two Set calls below, which
        // pass it on.
        m_MoneyToReceive = (int)(EndSequenceV4.Instance.MaxMultiplier * k_RewardPerMultiplier * getIncomeMultiplier());
        m_NoThanks.Setup(m_NoThanksTween, OnNoThanksButtonClick);
        m_ClaimRV.Set(m_MoneyToReceive, onRVButtonCallback, onRVClaimSuccess, onRVClaimFailed, onClaimFinished);
        m_CoinSender.Set(m_MoneyToReceive);
        m_LevelNumber.ShowCurrentLevel();
        PlayConfetti();
    }

    protected override void OnScreenCloseEnd()
    {
        base.OnScreenCloseEnd();
        StorageManager.Instance.CurrentLevel++;
        // The pattern also fails when there is no current boss, so the boss number stays put on
        // such levels.
        if (EndSequenceV4.Instance.CurrentBoss is { IsKilled: true })
            StorageManager.Instance.CurrentBossNumber++;
    }

    protected void onRVButtonCallback(eRewardVideoCallResult i_Result)
    {
        // Other results leave the buttons usable; after a success they stay locked until
        // onRVClaimSuccess or onRVClaimFailed runs.
        if (i_Result == eRewardVideoCallResult.Success)
            SetButtonsInteractivityOff(true);
    }

    protected void onRVClaimSuccess()
    {
        ResetButtonsState();
        PlayConfetti();
    }

    protected void onRVClaimFailed() => SetButtonsInteractivityOn();

    protected void onClaimFinished() => Tweens.After(k_CloseDelay, Close);

    private static float getIncomeMultiplier() =>
        GameConfig.Instance.Upgrades.Income.GetValue(StorageManager.Instance.GetUpgradeLevel(eUpgrade.Income));

    private void PlayConfetti() => Array.ForEach(m_Confetti, confetti => confetti.Play());

    private void OnNoThanksButtonClick()
    {
        ResetButtonsState();
        m_CoinSender.Send(onClaimFinished);
    }
}
