/*
 * Assembles one object that carries the sound manager, a child object for each audio source, and
 * the listener for interface sounds. Build fills the manager's fields through the local Source
 * function, and all of it happens while the root is inactive. Only at the end is the root switched
 * on, so the components wake with their sources and clips already in place.
 */
namespace Ringleader.Content;

/// <summary>Builds the sound manager with its sources and clips.</summary>
internal static class SoundBank
{
    public static SoundManager Build(SceneObject parent)
    {
        // Stays inactive until the last step; otherwise components could wake before the rest is
        // attached.
        var root = parent.AddChild("Sound Manager", active: false);
        var manager = root.Add(new SoundManager
        {
            MusicSource = Source("Music", Music.Loop, playsAtOnce: true),
            SFXGameAudioSource = Source("Game effects"),
            SFXUIAudioSource = Source("Interface effects"),
            UIClickSFX = MenuSounds.Click,
            m_FeverSfx = Source("Fever", LoopSounds.Fever),
            m_HangRailSfx = Source("Rail", LoopSounds.ZipLine),
            m_SlideSourceSfx = Source("Slide", LoopSounds.Slide),
            m_RunSfx = Source("Run", LoopSounds.Footsteps),
            m_JumpSfx = Source("Jump", RoadSounds.Jump),
            m_MaxWallBreakPitch = 1.25f,
            m_CollectMinInterval = 0.06f,
            m_DrillInterval = 0.1f,
            m_WallBreakSfx = RoadSounds.WallBreaks,
            m_CollectSfx = RoadSounds.Picks,
            m_EnterBonusTrackSfx = RoadSounds.BonusRoad,
            m_HookSfx = RoadSounds.Hook,
            m_ThumpSfx = RoadSounds.Landing,
            m_EnemyPickSfx = RoadSounds.EnemyPick,
            m_DrillWallDestroyed = RoadSounds.DrillThrough,
            m_DrillSfx = RoadSounds.Drill,
            m_GatesSfx = RoadSounds.Gate,
            m_SkinPickableSfx = RoadSounds.SkinFound,
            m_GangMemberUnlockSfx = FinaleSounds.Recruit,
            m_EndSequenceWallBreakSfx = FinaleSounds.EndWall,
            m_TapSfx = FinaleSounds.Tap,
            m_EndSequenceJumpSfx = FinaleSounds.Launch,
            m_EndSequenceBounceSfx = FinaleSounds.Bounce,
            m_HitBossSfx = FinaleSounds.BossHit,
            m_WinSfx = FinaleSounds.Win,
            m_FailSfx = FinaleSounds.Fail,
            m_CoinsSpend = MenuSounds.CoinsSpent,
            m_Upgrade = MenuSounds.Upgrade,
        });
        // Shares the manager's interface source, so coins, revives and button clicks all play
        // through one source. It must come after the initializer, which creates that source.
        root.Add(new ScreenSounds(manager.SFXUIAudioSource!));
        root.SetActive(true);
        return manager;

        // Only a clip marked seamless loops. A source without a clip gets Loop = false and is left
        // for one-shot sounds.
        SoundSource Source(string name, SoundClip? clip = null, bool playsAtOnce = false) =>
            root.AddChild(name).Add(new SoundSource { Clip = clip, Loop = clip is { IsSeamless: true }, PlayOnEnable = playsAtOnce });
    }
}
