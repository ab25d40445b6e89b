/*
 * Recipes for the sounds from the recruiting to the win or loss. Each clip gives a name, a length
 * in seconds and a function that lays notes and noise on a track at given times, mostly through
 * Instruments. Echo and Tremolo work on what is already on the track, so their place in a recipe
 * matters, and Finish comes last.
 */
namespace Ringleader.Content;

/// <summary>From recruiting the gang to the end of the level.</summary>
internal static class FinaleSounds
{
    /// <summary>
    /// A leap of a fourth, 67 to 72, with a bell an octave above the second note and struck
    /// together with it.
    /// </summary>
    public static readonly SoundClip Recruit = new("Recruit", 0.6f, track =>
    {
        track.Pop(0, 300, gain: 0.7f);
        track.Horn(0.03f, 67, hold: 0.04f, gain: 0.7f);
        track.Horn(0.13f, 72, hold: 0.12f, gain: 0.8f);
        track.Bell(0.13f, 84, gain: 0.4f, ring: 0.45f);
        track.Finish(0.45f);
    });

    /// <summary>Very soft, since a full gang fires it a dozen times a second.</summary>
    public static readonly SoundClip Shot = new("Shot", 0.1f, track =>
    {
        // The pitch falls faster than the sound fades, which makes a short "pew"; the noise adds
        // only the first click.
        track.Tone(0, new Sweep(760, 260, 0.06f), Envelope.Struck(0.08f), 1, Instruments.Round);
        track.Noise(0, new Sweep(3000, 900, 0.03f), Envelope.Struck(0.03f), 0.6f);
        track.Finish(0.13f);
    });

    public static readonly SoundClip ShotHit = new("Shot hit", 0.09f, track =>
    {
        track.Marimba(0, 79, ring: 0.07f);
        track.Finish(0.12f);
    });

    /// <summary>Always played a little fast, so it is made a little low.</summary>
    public static readonly SoundClip EndWall = new("End wall", 0.6f, track =>
    {
        track.Thud(0, 160);
        track.Rubble(0, 1000, pieces: 10, length: 0.25f, gain: 2.5f);
        track.Chime(0.05f, step: 0.07f, gain: 0.3f, 83, 88);
        track.Finish(0.5f);
    });

    /// <summary>Always played at a third to a half of its speed, so it is made high and short.</summary>
    public static readonly SoundClip Tap = new("Tap", 0.09f, track =>
    {
        // Half speed lowers a note by 12 semitones and a third by about 19, so 91 is heard between
        // 79 and 72, lasting 0.18 to 0.27 seconds.
        track.Marimba(0, 91, ring: 0.08f);
        track.Finish(0.45f);
    });

    public static readonly SoundClip Launch = new("Launch", 0.9f, track =>
    {
        track.Thud(0, 220, gain: 0.8f);
        // Lasts 0.05 + 0.25 + 0.55 = 0.85 seconds, the same as the whoosh, so both die away
        // together just inside the clip.
        track.Tone(0, new Sweep(260, 1300, 0.7f), new Envelope(0.05f, 0.25f, 0.55f), 0.4f, Instruments.Sine);
        track.Whoosh(0, 400, 5000, 0.85f, gain: 2);
        track.Finish(0.5f);
    });

    public static readonly SoundClip Bounce = new("Bounce", 0.3f, track =>
    {
        track.Thud(0, 200, gain: 0.8f, length: 0.1f);
        // The thud falls while this rises from 150 to 390 Hz, so the landing turns into a spring.
        track.Tone(0.02f, new Sweep(150, 390, 0.12f), Envelope.Struck(0.26f), 1, Instruments.Round);
        track.Finish(0.5f);
    });

    public static readonly SoundClip BossHit = new("Boss hit", 0.9f, track =>
    {
        track.Thud(0, 150, length: 0.6f);
        track.Noise(0, new Sweep(2500, 250, 0.3f), Envelope.Struck(0.5f), 3);
        track.Clank(0, 196, gain: 0.4f);
        // Last before Finish, so thud, noise and clank all repeat.
        track.Echo(delay: 0.14f, feedback: 0.25f);
        track.Finish(0.75f);
    });

    public static readonly SoundClip Win = new("Win", 2.2f, track =>
    {
        const float Step = 0.11f;
        (int Step, float Note, float Hold)[] call = [(0, 67, 0.05f), (1, 72, 0.05f), (2, 76, 0.05f), (3, 79, 0.14f), (5, 76, 0.05f)];
        foreach (var (step, note, hold) in call)
            track.Horn(step * Step, note, hold);
        // A C major chord at 6 × 0.11 = 0.66 seconds, each horn softer because four sound at once.
        foreach (var note in (ReadOnlySpan<float>)[60, 76, 79, 84])
            track.Horn(6 * Step, note, hold: 0.65f, gain: 0.55f);

        track.Thud(6 * Step, 130, length: 0.4f);
        track.Noise(6 * Step, 7000, Envelope.Struck(1.1f), 0.6f);
        track.Chime(7 * Step, step: Step / 2, gain: 0.3f, 84, 88, 91, 96, 100);
        // Two steps apart, so the repeats fall in time with the call.
        track.Echo(delay: 2 * Step, feedback: 0.2f);
        track.Finish(0.65f);
    });

    /// <summary>A shrug rather than a scolding: three steps down and a sag.</summary>
    public static readonly SoundClip Fail = new("Fail", 1.5f, track =>
    {
        const float Step = 0.22f;
        // Plays 62, 61 and 60, each sagging by 0.3 of a semitone.
        for (var i = 0; i < 3; i++)
            track.Horn(i * Step, 62 - i, hold: 0.1f, bend: -0.3f);
        // Goes one step further to 59 and slides down to 56.5.
        track.Horn(3 * Step, 59, hold: 0.5f, bend: -2.5f);
        // Before the thud, so only the horns waver.
        track.Tremolo(hertz: 9, depth: 0.25f);
        track.Thud(0, 160, gain: 0.8f);
        track.Finish(0.45f);
    });
}
