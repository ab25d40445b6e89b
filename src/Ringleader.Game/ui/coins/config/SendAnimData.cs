namespace VelmoraSDKSlim.Collectable;

/// <summary>A flight from a sender to a counter. Only the record of the chosen mode is used.</summary>
public sealed class SendAnimData
{
    public eAnimMode AnimMode;
    public LinearAnimData LinearAnimMode = new();
    public BurstAnimData BurstAnimMode = new();

    public enum eAnimMode
    {
        Linear,
        Burst,
    }

    internal BaseAnimData Chosen => AnimMode == eAnimMode.Linear ? LinearAnimMode : BurstAnimMode;

    public abstract class BaseAnimData
    {
        /// <summary>Flies exactly <see cref="SendAmount"/> icons; otherwise one for each <see cref="ItemCost"/>.</summary>
        public bool IsSpecificAmount = true;
        public int SendAmount;
        public int ItemCost;
        public int MaxAmount;
        public float DelayBetween;
        public Curve DelayCurve = Curve.Constant(1);

        public int IconCount(int i_Amount) =>
            IsSpecificAmount ? SendAmount : Math.Max(1, Math.Min(ItemCost == 0 ? 0 : i_Amount / ItemCost, MaxAmount));
    }

    public sealed class LinearAnimData : BaseAnimData
    {
        public LinearFlight Flight = new();
    }

    public sealed class BurstAnimData : BaseAnimData
    {
        public BurstFlight Flight = new();
    }
}
