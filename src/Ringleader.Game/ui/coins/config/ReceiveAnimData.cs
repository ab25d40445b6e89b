/*
 * Holds what CollectableUpdater reads when a stored amount changes: whether its icon pops, and how
 * many icons burst out at what pace. CollectableUI.Receive turns the burst record into tweens.
 */
namespace VelmoraSDKSlim.Collectable;

/// <summary>How a counter answers a change of its amount.</summary>
public sealed class ReceiveAnimData
{
    public eAnimMode AnimMode;
    public eShowMode ShowMode;
    public bool IsPunchIconScale = true;
    public BurstAnimData IncreaseAnimMode = new();
    public BurstAnimData DecreaseAnimMode = new();

    public enum eAnimMode
    {
        Burst,
    }

    public enum eShowMode
    {
        OnIncreaseAmount,
        OnDecreaseAmount,
        Both,
        None,
    }

    public abstract class BaseAnimData
    {
        /// <summary>
        /// A gain throws one icon for each full ItemCost, up to MaxAmount. With 10 and 15, a gain
        /// of 95 throws 9 and a gain of 500 throws 15.
        /// </summary>
        public int ItemCost;
        public int MaxAmount = 15;
        public float DelayBetween;
        public Curve DelayCurve = Curve.Constant(1);
    }

    public sealed class BurstAnimData : BaseAnimData
    {
        public BurstSpread Spread = new();
        public float MoveDuration;
        public Ease MoveEase;
        public bool IsRotate;
        /// <summary>
        /// In degrees, to either side.
        /// </summary>
        public float RotateOffsetMax;
        public Ease RotateEase;
        public bool IsScale;
        public float FinalScale;
        public Ease ScaleEase;
        public bool IsFade;
        public float FinalFadeValue;
        public Ease FadeEase;
    }
}
