/*
 * Runs the life of one tween for the animators built on it. Enabling subscribes to the game reset,
 * restores the start values and, with PlayOnEnable, starts; disabling unsubscribes and stops. A
 * derived StartAnimation calls this one first, which finishes the old tween, then builds a new
 * tween and hands it to play for ease, loops, id and start offset.
 */
namespace VelmoraSDKSlim;

/// <summary>Animates one property of its own object with a single tween.</summary>
public abstract class AnimatorBase : Component
{
    public const int k_NoId = -9999;

    public Tween? Tween;
    public bool PlayOnEnable;
    public bool RandomStartTime;

    /// <summary>The share of <see cref="Duration"/> that is skipped at the start.</summary>
    public float StartTime;

    public bool UseTweenId;
    public int Id = k_NoId;
    public int TweenId = TweenIdsBase.Default;
    public float Duration = 1;
    public Ease Ease = Ease.Linear;
    public bool IsRelative;
    public TweenTiming UpdateType;
    public bool UpdateFrameIndependant;
    public int LoopCount;
    public LoopStyle LoopType;

    /// <summary>
    /// The value k_NoId means that the tween gets no id, which is the case with UseTweenId off and
    /// Id untouched.
    /// </summary>
    public int FinalID => UseTweenId ? TweenId : Id;

    protected bool m_IsPlaying { get; private set; }
    protected bool m_UsingLoops => LoopCount is > 0 or Tween.Forever;

    public virtual void ResetValues() => StopAnimation();

    /// <summary>The tween that was running jumps to its end first.</summary>
    public virtual void StartAnimation()
    {
        Tween?.Kill(complete: true);
        m_IsPlaying = true;
    }

    public virtual void StopAnimation()
    {
        m_IsPlaying = false;
        Tween?.Kill(complete: true);
    }

    public virtual void RestartAnimation()
    {
        ResetValues();
        StartAnimation();
    }

    public virtual void PauseAnimation() => Tween?.Pause();

    public void ContinueAnimation() => Tween?.Play();

    protected override void OnCreated()
    {
        // Drawn once, replacing the StartTime that was set, so later starts of this animator skip
        // the same share.
        if (RandomStartTime)
            StartTime = Chance.Game.Value();
    }

    protected override void OnFirstFrame() => SetRestartAction();

    protected virtual void SetRestartAction() { }

    protected override void OnEnabled()
    {
        GameManagerBase.OnGameReset += OnGameReset;
        ResetValues();
        if (PlayOnEnable)
            StartAnimation();
    }

    protected override void OnDisabled()
    {
        GameManagerBase.OnGameReset -= OnGameReset;
        StopAnimation();
    }

    protected virtual void OnGameReset()
    {
        // Animators outside IdsBase go back to their start values and stay stopped, even with
        // PlayOnEnable, until started again.
        if (Array.IndexOf(TweenIdsBase.IdsBase, FinalID) < 0)
            ResetValues();
    }

    protected virtual void SetId(Tween? i_Tween)
    {
        if (FinalID != k_NoId)
            i_Tween?.WithId(FinalID);
    }

    /// <summary>Gives a new tween the settings that every animator shares, and makes it the current one.</summary>
    protected void play(Tween? i_Tween)
    {
        Tween = i_Tween?.WithEase(Ease).WithLoops(LoopCount, LoopType) ?? Tween;
        SetId(Tween);
        // A StartTime of 0.25 with a Duration of 4 goes to 1; 0, 1 and values beyond them skip
        // nothing.
        if (StartTime is > 0 and < 1)
            Tween?.GoTo(StartTime * Duration);
    }
}
