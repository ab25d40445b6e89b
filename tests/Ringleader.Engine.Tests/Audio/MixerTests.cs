/*
 * Plays short sine clips through a source and, as the mixer's output, gathers the samples in one
 * list. Listen steps the world and measures only the last frame, which leaves the frames before it
 * for a fade. Both clips peak at 0.8, and the expected ranges follow from that.
 */
namespace Ringleader.Engine.Tests;

public sealed class MixerTests : WorldTest, IAudioOutput
{
    private static readonly SoundClip Beep = Sine(seconds: 0.5f, isSeamless: false);
    private static readonly SoundClip Hum = Sine(seconds: 0.1f, isSeamless: true);

    private readonly List<float> _heard = [];
    private readonly SoundSource _source;

    public MixerTests() => _source = new SceneObject("Speaker").Add<SoundSource>();

    void IAudioOutput.Submit(ReadOnlySpan<float> samples) => _heard.AddRange(samples);

    [Theory]
    [InlineData(1f, true, 30)]
    [InlineData(2f, true, 15)]
    [InlineData(0.5f, false, 60)]
    public void A_clip_lasts_as_its_pitch_says_with_or_without_an_output(float pitch, bool isHeard, int frames)
    {
        World.System<Mixer>().Output = isHeard ? this : null;
        (_source.Clip, _source.Pitch) = (Beep, pitch);
        _source.Play();

        // Beep's 0.5 s are 30 frames at pitch 1; the source has to end on exactly that frame, even
        // with nothing to submit to.
        Listen(frames - 1);
        Assert.True(_source.IsPlaying);
        Listen(1);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_repeats_pauses_mutes_and_stops_without_a_click()
    {
        World.System<Mixer>().Output = this;
        (_source.Clip, _source.Loop, _source.Pitch) = (Hum, true, 1.07f);
        _source.Play();
        Assert.InRange(Listen(20), 0.75f, 0.81f);
        Host.Post(HostEventKind.Paused);
        Step(2);
        // Stands for the silence of the pause, so the jump check at the end covers the way into it
        // and out again.
        _heard.Add(0);
        Host.Post(HostEventKind.Resumed);
        Assert.True(Listen(3) > 0.75f);
        _source.Muted = true;
        Assert.Equal(0, Listen(3));
        Assert.True(_source.IsPlaying);
        _source.Muted = false;
        Assert.True(Listen(3) > 0.75f);
        _source.Stop();
        Assert.Equal(0, Listen(3));

        Assert.InRange(_heard.Zip(_heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.03f);
    }

    [Fact]
    public void A_pile_of_one_shots_never_clips_and_the_gain_comes_back()
    {
        World.System<Mixer>().Output = this;
        for (var i = 0; i < 40; i++)
            _source.PlayOnce(Beep);
        // The 40 beeps would peak together at 32. They end after 30 frames, which leaves 30 for
        // the gain to recover.
        Listen(60);
        Assert.InRange(_heard.Max(MathF.Abs), 0.9f, 1);

        _source.PlayOnce(Beep, volume: 0.5f);
        Assert.InRange(Listen(5), 0.39f, 0.41f);
    }

    [Fact]
    public void A_clip_that_nobody_can_hear_is_never_made()
    {
        var wasMade = false;
        // Without an output the maker must not run, yet the clip's 0.1 s still pass within the 10
        // frames.
        _source.PlayOnce(new SoundClip("Unheard", 0.1f, _ => wasMade = true));
        Listen(10);
        Assert.False(wasMade || _source.IsPlaying);
    }

    private static SoundClip Sine(float seconds, bool isSeamless)
    {
        var clip = new SoundClip("Sine", seconds, track =>
        {
            track.Tone(0, 200, new Envelope(Attack: 0, Hold: seconds, Release: 1e-6f), 1, [new(1, 1)]);
            track.Finish(0.8f);
        }, isSeamless);
        Assert.Equal(clip.SampleCount, clip.Samples.Length);
        return clip;
    }

    /// <summary>Returns the peak of the last frame.</summary>
    private float Listen(int frames)
    {
        Step(frames);
        // Without an output the list is empty, and the peak counts as 0.
        return _heard.TakeLast(Mixer.SamplesPerFrame).Select(MathF.Abs).DefaultIfEmpty().Max();
    }
}
