namespace Ringleader.Content;

/// <summary>Sounds that go on for as long as the runner does something.</summary>
internal static class LoopSounds
{
    private const float StepSeconds = 0.27f;
    private const int Steps = 4;

    public static readonly SoundClip Footsteps = new("Footsteps", Steps * StepSeconds, track =>
    {
        for (var step = 0; step < Steps; step++)
        {
            var at = 0.02f + step * StepSeconds;
            track.Thud(at, step % 2 == 0 ? 260 : 300, length: 0.07f);
            track.Noise(at, 1400 + 300 * track.NextRandom(), Envelope.Struck(0.05f), 1.5f, sharpness: 2);
        }

        track.Finish(0.13f);
    }, isSeamless: true);

    public static readonly SoundClip Slide = new("Slide", 2, track =>
    {
        Hiss(track, 1100, sharpness: 1.5f, gain: 1);
        Hiss(track, 3400, sharpness: 3, gain: 0.3f);
        track.Tremolo(hertz: 1.5f, depth: 0.25f);
        track.Finish(0.22f);
    }, isSeamless: true);

    public static readonly SoundClip ZipLine = new("Zip line", 2, track =>
    {
        Hiss(track, 1320, sharpness: 60, gain: 1);
        Hiss(track, 2640, sharpness: 60, gain: 0.5f);
        Hiss(track, 500, sharpness: 1, gain: 0.5f);
        track.Tremolo(hertz: 24, depth: 0.55f);
        track.Finish(0.22f);
    }, isSeamless: true);

    /// <summary>Bells racing up and down the five notes that suit every chord of the music.</summary>
    public static readonly SoundClip Fever = new("Fever", 4 * Music.BeatSeconds, track =>
    {
        float[] run = [72, 76, 79, 81, 84, 88, 91, 93, 96, 93, 91, 88, 84, 81, 79, 76];
        for (var i = 0; i < run.Length; i++)
            track.Bell(i * track.Seconds / run.Length, run[i], gain: i % 4 == 0 ? 1 : 0.65f, ring: 0.4f);
        Hiss(track, 5500, sharpness: 2, gain: 0.12f);
        track.Echo(delay: 0.75f * Music.BeatSeconds, feedback: 0.3f);
        track.Finish(0.24f);
    }, isSeamless: true);

    /// <summary>Even noise all round the loop: its end overlaps its start and fades as that swells.</summary>
    private static void Hiss(Track track, float hertz, float sharpness, float gain)
    {
        const float Overlap = 0.05f;
        track.Noise(0, hertz, new Envelope(Overlap, track.Seconds - Overlap, 3 * Overlap), gain, sharpness);
    }
}
