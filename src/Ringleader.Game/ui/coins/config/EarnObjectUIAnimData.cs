namespace VelmoraSDKSlim.Animation;

/// <summary>A flight of a fixed number of coins. Only the record of the chosen mode is used.</summary>
public sealed class EarnObjectUIAnimData
{
    public eEarnObjectSpawnMode SpawnMode;
    public LinearAnimData LinearMode = new();
    public BurstAnimData BurstMode = new();

    public AnimData Get(eEarnObjectSpawnMode i_Mode) => i_Mode == eEarnObjectSpawnMode.Linear ? LinearMode : BurstMode;

    public abstract class AnimData
    {
        public int CoinsNumber;
        public float DelayBetweenCoins;
        public Curve DelayBetweenCoinsCurve = Curve.Constant(1);
    }

    public sealed class LinearAnimData : AnimData
    {
        public LinearFlight Flight = new();
    }

    public sealed class BurstAnimData : AnimData
    {
        public BurstFlight Flight = new();
    }
}
