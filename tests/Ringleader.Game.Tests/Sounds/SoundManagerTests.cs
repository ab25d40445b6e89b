/*
 * Checks what SoundManager lets be heard, by way of the mixer's sources and a PeakMeter set as its
 * output. The meter remembers the loudest sample until a test sets it back, so tests quiet or stop
 * other sounds first, zero the peak, and only then trigger or time what they measure. Muting comes
 * either from a save made before boot or from a call in the running game.
 */
namespace Ringleader.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void Picks_climb_in_pitch_at_a_bounded_rate_and_fall_back_after_a_pause()
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1) });
        game.Step();
        var sounds = SoundManager.Instance;
        for (var pick = 0; pick < 10; pick++)
        {
            // Two picks at the same instant, ten times over, test the limit on the rate as well as
            // the climb.
            sounds.PlayCollectSFXSafe();
            sounds.PlayCollectSFXSafe();
            game.StepSeconds(0.1f);
        }

        Assert.Equal(1.25f, sounds.SFXGameAudioSource.Pitch, tolerance: 1e-4f);
        game.StepSeconds(GameConfig.Instance.Sounds.CollectLayerPitchResetTime);
        Assert.Equal(1, sounds.SFXGameAudioSource.Pitch);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_effect_is_heard_unless_effects_were_muted_in_an_earlier_run(bool isMuted)
    {
        var save = Saves.AtLevel(1);
        // Music is muted so that only effects reach the meter. Both settings go into the save
        // before boot, as an earlier run would have left them.
        save.SetInt("IsMusicMuted", 1);
        save.SetInt("IsSFXMuted", isMuted ? 1 : 0);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        var meter = new PeakMeter();
        var mixer = World.Current.System<Mixer>();
        mixer.Output = meter;

        // Finds each public method of SoundManager whose name starts with Play, so a new one is
        // covered at once. Every parameter is given 0.5f, so one that cannot take a float would
        // make Invoke throw.
        var effects = typeof(SoundManager).GetMethods()
            .Where(method => method.DeclaringType == typeof(SoundManager) && method.Name.StartsWith("Play"));
        Assert.All(effects, effect =>
        {
            // Sounds of the last effect are stopped and stepped out of the mixer before the peak
            // is zeroed, or they would count for this one.
            foreach (var source in mixer.Sources)
                source.Stop();
            game.Step(10);
            meter.Peak = 0;
            effect.Invoke(SoundManager.Instance, [.. effect.GetParameters().Select(_ => (object)0.5f)]);
            if (isMuted)
                game.Step(10);
            else
                game.StepInRealTimeUntil(() => meter.Peak > 0.02f);
            Assert.Equal(isMuted, meter.Peak == 0);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_gang_firing_is_heard_softly_unless_the_effects_are_off(bool isMuted)
    {
        using var game = GangScene.WithLayers(100);
        var meter = new PeakMeter();
        game.World.System<Mixer>().Output = meter;
        // With the music muted and, further down, the run sound stopped, the shooting is what is
        // left to measure.
        SoundManager.Instance.SetMusicMute(true);
        SoundManager.Instance.SetSFXMute(isMuted);
        game.RunInto<ShootingState>();
        SoundManager.Instance.StopRunSFX();
        game.StepSeconds(1.5f);

        meter.Peak = 0;
        game.StepSeconds(2);

        // Muted means a peak of exactly 0; otherwise the shooting must be audible but stay at or
        // below 0.6.
        Assert.InRange(meter.Peak, isMuted ? 0 : 0.03f, isMuted ? 0 : 0.6f);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("reward")]
    [InlineData("revive")]
    [InlineData("hit")]
    public void The_scene_answers_with_a_sound(string action)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1) });
        game.StepUntil(() => game.CanTap("SettingsButton"));
        var sources = game.World.System<Mixer>().Sources;
        // The music alone is playing at this point, so the two sources expected at the end are the
        // music and one new sound.
        Assert.Equal([SoundManager.Instance.MusicSource], sources.Where(source => source.IsPlaying));

        if (action == "button")
            game.TapOn("SettingsButton");
        else if (action == "reward")
            StorageManager.Instance.AddCollectable(eCollectableType.Coin, 5);
        else if (action == "revive")
            GameManager.Instance.RaiseOnLevelContinue();
        else
            PoolManager.Instance.Dequeue(ePoolType.LayerProjectileHitVFX);
        game.Step();

        Assert.Equal(2, sources.Count(source => source.IsPlaying));
    }

    [Fact]
    public void The_finger_that_steers_presses_no_button()
    {
        using var game = TestGame.OnStraightRoad(layers: 0);
        game.Finger.Lift();
        game.StepSeconds(0.5f);
        // Touching again after a pause is how steering resumes, and it must not set off the sound
        // of a button.
        game.Finger.Touch();
        game.Step();
        Assert.False(SoundManager.Instance.SFXUIAudioSource!.IsPlaying);
    }

    private sealed class PeakMeter : IAudioOutput
    {
        public float Peak { get; set; }

        /// <summary>
        /// Keeps the largest absolute sample since Peak was last set. A block needs at least one
        /// sample, as Max throws on an empty array.
        /// </summary>
        public void Submit(ReadOnlySpan<float> samples) => Peak = MathF.Max(Peak, samples.ToArray().Max(MathF.Abs));
    }
}
