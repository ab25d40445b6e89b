/*
 * Recipes for what happens on the run: picks, walls, gates, jumps, the drill and finds. Most are
 * written out in full, while picks and wall breaks come in sets of three made by Pick and Crunch
 * from a single number, so that repeats vary without losing their character. As in the other
 * recipes, Echo and Tremolo touch only what was laid down before them, and Finish closes the
 * track.
 */
namespace Ringleader.Content;

/// <summary>What the runner hears on the road. The tuned ones are in C, as the music is.</summary>
internal static class RoadSounds
{
    /// <summary>The same note with more or less bubble in it, so that the climb in pitch stays a clean scale.</summary>
    public static readonly SoundClip[] Picks = [Pick("Pick A", bubble: 0.2f), Pick("Pick B", bubble: 0.35f), Pick("Pick C", bubble: 0.5f)];

    /// <summary>
    /// One recipe at three pitches, from a heavy break to a lighter one.
    /// </summary>
    public static readonly SoundClip[] WallBreaks = [Crunch("Wall A", 900), Crunch("Wall B", 1200), Crunch("Wall C", 1550)];

    public static readonly SoundClip Gate = new("Gate", 0.7f, track =>
    {
        track.Whoosh(0, 700, 4200, 0.22f, gain: 1.3f);
        // Two bells a fourth apart, 79 and 84, the second on the C.
        track.Chime(0.02f, step: 0.07f, gain: 0.6f, 79, 84);
        track.Finish(0.45f);
    });

    public static readonly SoundClip EnemyPick = new("Enemy pick", 0.5f, track =>
    {
        track.Thud(0, 240, gain: 0.7f);
        track.Pop(0, 260);
        // The second pop is higher and the marimba's C follows at twice the delay, so the three
        // climb in even steps of 0.06.
        track.Pop(0.06f, 350, gain: 0.8f);
        track.Marimba(0.12f, 84, gain: 0.6f, ring: 0.35f);
        track.Finish(0.5f);
    });

    public static readonly SoundClip Jump = new("Jump", 0.42f, track =>
    {
        track.Tone(0, new Sweep(190, 620, 0.24f), new Envelope(0.01f, 0.08f, 0.3f), 1, Instruments.Round);
        // Set between the two layers so that the tone wobbles and the whoosh stays smooth.
        track.Tremolo(hertz: 26, depth: 0.5f);
        track.Whoosh(0, 500, 2500, 0.35f, gain: 0.9f);
        track.Finish(0.4f);
    });

    public static readonly SoundClip Landing = new("Landing", 0.25f, track =>
    {
        track.Thud(0, 210);
        track.Noise(0, new Sweep(900, 300, 0.1f), Envelope.Struck(0.12f), 2);
        track.Finish(0.55f);
    });

    public static readonly SoundClip Hook = new("Hook", 0.5f, track =>
    {
        track.Clank(0, 520);
        track.Clank(0.08f, 690, gain: 0.5f);
        track.Noise(0, 3500, Envelope.Struck(0.04f), 1.5f);
        track.Thud(0, 180, gain: 0.6f);
        track.Finish(0.5f);
    });

    /// <summary>Played over and over, overlapping, for as long as the drill bites.</summary>
    public static readonly SoundClip Drill = new("Drill", 0.2f, track =>
    {
        // Shared by both layers and as long as the clip: 0.02 + 0.08 + 0.1 = 0.2. The soft ends
        // let overlapping plays run into each other.
        var bite = new Envelope(0.02f, 0.08f, 0.1f);
        track.Tone(0, new Sweep(210, 260, 0.2f), bite, 1, Instruments.Reedy);
        track.Noise(0, 2300, bite, 1.6f, sharpness: 3);
        track.Tremolo(hertz: 55, depth: 0.75f);
        track.Finish(0.3f);
    });

    public static readonly SoundClip DrillThrough = new("Drill through", 0.85f, track =>
    {
        track.Thud(0, 170, length: 0.35f);
        // The pieces start ever further apart: half of the 22 fall within the first quarter of the
        // half second.
        track.Rubble(0, 1100, pieces: 22, length: 0.5f, gain: 3);
        track.Chime(0.08f, step: 0.06f, gain: 0.25f, 84, 91);
        track.Finish(0.65f);
    });

    public static readonly SoundClip BonusRoad = new("Bonus road", 1.1f, track =>
    {
        // Five-note scale on C, with seven bells in 0.3 seconds.
        track.Chime(0, step: 0.05f, gain: 1, 72, 74, 76, 79, 81, 84, 88);
        track.Echo(delay: 0.16f, feedback: 0.25f);
        track.Finish(0.45f);
    });

    public static readonly SoundClip SkinFound = new("Skin found", 1.3f, track =>
    {
        track.Whoosh(0, 1500, 7000, 0.4f);
        // Dips from 88 to 86 before the last climb to 96, a C.
        track.Chime(0, step: 0.09f, gain: 0.8f, 79, 84, 88, 86, 91, 96);
        track.Echo(delay: 0.18f, feedback: 0.3f);
        track.Finish(0.5f);
    });

    private static SoundClip Pick(string name, float bubble) => new(name, 0.2f, track =>
    {
        track.Marimba(0, 67, ring: 0.19f);
        // A quick slide up an octave, 67 to 79, in 0.025 seconds. Only its loudness differs
        // between the picks; the marimba beneath keeps the note.
        track.Tone(0, new Sweep(Track.Hertz(67), Track.Hertz(79), 0.025f), Envelope.Struck(0.07f), bubble, Instruments.Sine);
        track.Finish(0.33f);
    });

    /// <summary>
    /// Everything follows from one pitch: at 900 the thud starts at 150 Hz, the noise falls from
    /// 1800 to 450 and the rubble lies around 1350.
    /// </summary>
    private static SoundClip Crunch(string name, float hertz) => new(name, 0.45f, track =>
    {
        track.Thud(0, hertz / 6);
        track.Noise(0, new Sweep(hertz * 2, hertz / 2, 0.15f), Envelope.Struck(0.18f), 2.5f);
        track.Rubble(0.02f, hertz * 1.5f, pieces: 12, length: 0.33f, gain: 2.2f);
        track.Finish(0.6f);
    });
}
