namespace Ringleader;

/// <summary>How the shop screen behaves and moves.</summary>
public sealed class ShopSettings
{
    public GeneralSettings General = new();
    public AppearData Appear = new();
    public RandomUnlockData RandomUnlock = new();
    public TweensData Tweens = new();

    public sealed class GeneralSettings
    {
        public bool IsShowLockedItemSilhouettes = true;
        public bool IsCloseShopOnClickingSelectedItem = true;
    }

    public sealed class AppearData
    {
        public float AppearDuration;
        public Ease AppearEase;

        /// <summary>Seconds by the index of the cell.</summary>
        public Curve AppearDelay = new();
    }

    public sealed class RandomUnlockData
    {
        /// <summary>How many cells the highlight visits.</summary>
        public int SequenceLength;

        /// <summary>Seconds that the highlight rests, by the index of its step.</summary>
        public Curve Delay = new();
    }

    public sealed class TweensData
    {
        public PunchTweenParameters PunchOnSelect = new();
        public PunchTweenParameters PunchOnUnlockSelect = new();
        public PunchTweenParameters PunchOnUnlock = new();
    }
}
