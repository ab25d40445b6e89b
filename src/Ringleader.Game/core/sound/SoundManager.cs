/*
 * Plays short clips through the shared SFXGameAudioSource, with the pitch set just before each,
 * and starts or stops the longer sounds on their own sources. Each collect sound raises
 * m_CollectPitch and sets a deadline; OnFrame drops the pitch back to 1 when that deadline passes
 * without another pick. OnFrame also runs down the cool-downs that thin out collect and drill
 * sounds, and ties the run sound's pitch to the time scale.
 */
namespace VelmoraSDKSlim;

/// <summary>One operation for each sound of the game. Short sounds share a source; the long ones have their own.</summary>
public sealed class SoundManager : SoundManagerBase
{
    /// <summary>
    /// The first pick plays at 1.025, and about 80 picks in a row reach the limit of 3.
    /// </summary>
    private const float k_CollectPitchStep = 0.025f;
    private const float k_MaxCollectPitch = 3;

    internal SoundSource m_FeverSfx = null!;
    internal SoundSource m_HangRailSfx = null!;
    internal SoundSource m_SlideSourceSfx = null!;
    internal SoundSource m_RunSfx = null!;
    internal SoundSource m_JumpSfx = null!;
    internal float m_MaxWallBreakPitch;
    internal float m_CollectMinInterval;
    internal SoundClip[] m_WallBreakSfx = [];
    internal SoundClip[] m_CollectSfx = [];
    internal SoundClip m_EnterBonusTrackSfx = null!;
    internal SoundClip m_HookSfx = null!;
    internal SoundClip m_ThumpSfx = null!;
    internal SoundClip m_TapSfx = null!;
    internal SoundClip m_EndSequenceJumpSfx = null!;
    internal SoundClip m_EndSequenceBounceSfx = null!;
    internal SoundClip m_HitBossSfx = null!;
    internal SoundClip m_WinSfx = null!;
    internal SoundClip m_FailSfx = null!;
    internal SoundClip m_EnemyPickSfx = null!;
    internal SoundClip m_CoinsSpend = null!;
    internal SoundClip m_Upgrade = null!;
    internal SoundClip m_DrillWallDestroyed = null!;
    internal SoundClip m_DrillSfx = null!;
    internal float m_DrillInterval;
    internal SoundClip m_GatesSfx = null!;
    internal SoundClip m_GangMemberUnlockSfx = null!;
    internal SoundClip m_EndSequenceWallBreakSfx = null!;
    internal SoundClip m_SkinPickableSfx = null!;

    private float m_CollectPitch = 1;
    /// <summary>
    /// Starts at 0, so the first frame resets the pitch once and then disarms the deadline.
    /// </summary>
    private float m_ResetPitchTime;
    private float m_PlayCollectCooldown;
    private float m_DrillCooldown;

    /// <summary>
    /// Calls during the cool-down are dropped whole: they neither raise the pitch nor extend its
    /// deadline. Calling PlayCollectSFX directly skips this limit.
    /// </summary>
    public void PlayCollectSFXSafe()
    {
        if (m_PlayCollectCooldown > 0)
            return;

        m_PlayCollectCooldown = m_CollectMinInterval;
        PlayCollectSFX();
    }

    /// <summary>Climbs in pitch for as long as the picks keep coming.</summary>
    public void PlayCollectSFX()
    {
        m_CollectPitch = Math.Clamp(m_CollectPitch + k_CollectPitchStep, 1, k_MaxCollectPitch);
        play(Chance.Effects.Pick(m_CollectSfx), m_CollectPitch);
        // Each pick pushes the deadline further out, so the climb lasts while the gaps stay
        // shorter than the configured time.
        m_ResetPitchTime = Time.Now + GameConfig.Instance.Sounds.CollectLayerPitchResetTime;
    }

    public void ResetPitch() => SFXGameAudioSource.Pitch = m_CollectPitch = 1;

    public void PlayWallSFX() => play(Chance.Effects.Pick(m_WallBreakSfx), between(1, m_MaxWallBreakPitch));

    public void PlayEndSequenceWallSFX() => play(m_EndSequenceWallBreakSfx, between(1.1f, 1.3f));

    public void PlayEnterBonusTrackSFX() => play(m_EnterBonusTrackSfx);

    public void PlayFeverSFX() => playUnlessMuted(m_FeverSfx);

    public void StopFeverSFX() => m_FeverSfx.Stop();

    public void PlayRunSFX()
    {
        // A run sound that is already playing is left alone, so repeated calls do not restart it.
        if (!m_RunSfx.IsPlaying)
            playUnlessMuted(m_RunSfx);
    }

    public void StopRunSFX() => m_RunSfx.Stop();

    public void PlayJumpSFX()
    {
        // This sound has its own source, so its pitch is set here and not through play.
        m_JumpSfx.Pitch = between(0.8f, 1.2f);
        playUnlessMuted(m_JumpSfx);
    }

    public void PlayThumpSFX() => play(m_ThumpSfx, between(0.8f, 1));

    public void PlaySlideSFX() => playUnlessMuted(m_SlideSourceSfx);

    public void StopSlideSFX() => m_SlideSourceSfx.Stop();

    public void PlayHangRailSFX() => playUnlessMuted(m_HangRailSfx);

    public void StopHangRailSFX() => m_HangRailSfx.Stop();

    public void PlayHookSFX() => play(m_HookSfx, between(0.8f, 1.2f));

    public void PlayHitBossSFX() => play(m_HitBossSfx);

    /// <summary>
    /// Progress 0 gives pitch 0.3, 0.5 gives 0.4, and 1 gives 0.5.
    /// </summary>
    public void PlayTapSFX(float progress01) => play(m_TapSfx, Maths.Lerp(0.3f, 0.5f, progress01));

    public void PlayEndSequenceJump() => play(m_EndSequenceJumpSfx);

    public void PlayEndSequenceBounce() => play(m_EndSequenceBounceSfx, between(0.9f, 1.3f));

    public void PlayWinSfx() => play(m_WinSfx);

    public void PlayFailSfx() => play(m_FailSfx);

    public void PlayEnemyPickSfx()
    {
        SFXGameAudioSource.Volume = 0.9f;
        play(m_EnemyPickSfx);
    }

    public void PlayCoinsSpendSfx() => play(m_CoinsSpend);

    public void PlayUpgradeSfx() => play(m_Upgrade);

    public void PlayDrillSFX()
    {
        // The mute check comes before the cool-down is set, so a muted call does not hold back the
        // next drill sound.
        if (IsSFXMuted || m_DrillCooldown > 0)
            return;

        m_DrillCooldown = m_DrillInterval;
        play(m_DrillSfx, between(0.8f, 1.2f));
    }

    public void PlayDrillWallDestroyedSfx()
    {
        if (!IsSFXMuted)
            play(m_DrillWallDestroyed);
    }

    public void PlayGatesSfx()
    {
        if (!IsSFXMuted)
            play(m_GatesSfx);
    }

    public void PlayGangMemberUnlock() => play(m_GangMemberUnlockSfx);

    public void PlaySkinPickable() => play(m_SkinPickableSfx);

    protected override void OnFrame()
    {
        if (Time.Now >= m_ResetPitchTime)
        {
            ResetPitch();
            // Disarms the reset until the next pick. Otherwise each frame would force the shared
            // source's pitch back to 1 under other sounds.
            m_ResetPitchTime = float.MaxValue;
        }

        // Both go on falling below zero while idle, which does no harm because the checks only ask
        // whether they are above zero.
        m_PlayCollectCooldown -= Time.Delta;
        m_DrillCooldown -= Time.Delta;
        // At a time scale of 0.5 the run sound has pitch 0.5, in step with the slowed game.
        m_RunSfx.Pitch = Time.Scale;
    }

    private static float between(float i_Min, float i_Max) => Chance.Effects.Range(i_Min, i_Max);

    private void play(SoundClip i_Clip, float i_Pitch = 1)
    {
        // Set for each clip, because the shared source would otherwise keep the pitch of the one
        // before.
        SFXGameAudioSource.Pitch = i_Pitch;
        PlaySFX(i_Clip, 1);
    }

    /// <summary>
    /// Looks at the mute setting only when starting; a source that is already playing is not
    /// stopped here.
    /// </summary>
    private void playUnlessMuted(SoundSource i_Source)
    {
        if (!IsSFXMuted)
            i_Source.Play();
    }
}
