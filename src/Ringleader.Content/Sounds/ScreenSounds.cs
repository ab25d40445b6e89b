namespace Ringleader.Content;

/// <summary>The sounds of the screens: a button pressed, coins landing on the counter, and a revive.</summary>
internal sealed class ScreenSounds(SoundSource source) : Component
{
    private const float SecondsBetweenCoins = 0.05f;

    private float _nextCoinAt;

    public static void Click() => SoundManager.Instance.SFXUIAudioSource?.PlayOnce(MenuSounds.Click);

    protected override void OnEnabled()
    {
        StorageManagerBase.OnCollectableAmountChanged += OnCoinsChanged;
        GameManagerBase.OnLevelContinue += OnRevived;
    }

    protected override void OnDisabled()
    {
        StorageManagerBase.OnCollectableAmountChanged -= OnCoinsChanged;
        GameManagerBase.OnLevelContinue -= OnRevived;
    }

    private void OnCoinsChanged(eCollectableType type, int change, int total)
    {
        // In a level, whatever pays has a sound of its own.
        if (change <= 0 || Time.UnscaledNow < _nextCoinAt || GameManager.Instance.GameState == eGameState.Playing)
            return;

        _nextCoinAt = Time.UnscaledNow + SecondsBetweenCoins;
        source.PlayOnce(MenuSounds.CoinLanded);
    }

    private void OnRevived() => source.PlayOnce(MenuSounds.Revive);
}
