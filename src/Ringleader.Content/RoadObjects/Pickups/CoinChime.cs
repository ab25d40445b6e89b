namespace Ringleader.Content;

/// <summary>The jingle of a coin pickup. It must be added before the pickup, to hear of a touch while that is still armed.</summary>
internal sealed class CoinChime : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (Get<PickableMoney>().IsCollectedBy(other))
            SoundManager.Instance.PlayCoinsSpendSfx();
    }
}
