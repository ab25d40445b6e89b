/*
 * Renders the whole loop on one track from a table of bars. At turns a bar and an eighth into
 * seconds and NoteOf turns a name into a note number. The tune and chords of all bars are laid
 * down first, then the echo, then the bass and drums. Static fields are set in the order they are
 * written, so the chords must stay above Bars, and Bars above Loop, which reads its length.
 */
namespace Ringleader.Content;

/// <summary>The loop under the game: sixteen bars in C, a marimba verse and a chorus with bells, over a bouncing bass.</summary>
internal static class Music
{
    /// <summary>
    /// 120 beats a minute, so a beat is 0.5 seconds, a bar 2 and the sixteen bars 32. The fever
    /// loop is timed by this too.
    /// </summary>
    public const float BeatSeconds = 60f / 120;

    private const int EighthsPerBar = 8;
    private const float BarSeconds = 4 * BeatSeconds;
    /// <summary>
    /// Counted from zero: the ninth bar, after the blank line in the table.
    /// </summary>
    private const int ChorusStart = 8;

    /// <summary>How late each off-beat falls, as a share of a beat.</summary>
    private const float Swing = 0.05f;

    /// <summary>
    /// The upper notes of all six chords are arranged to stay within 57 to 69, so the harmony moves
    /// in small steps while the bass takes the root.
    /// </summary>
    private static readonly Chord C = new(Bass: 48, [60, 64, 67]);
    private static readonly Chord Dm = new(Bass: 50, [57, 62, 65]);
    private static readonly Chord Em = new(Bass: 40, [59, 64, 67]);
    private static readonly Chord F = new(Bass: 41, [60, 65, 69]);
    private static readonly Chord G = new(Bass: 43, [59, 62, 67]);
    private static readonly Chord Am = new(Bass: 45, [60, 64, 69]);

    /// <summary>Each bar's chord, and its tune in eighths: a letter and an octave, or a dot for a rest.</summary>
    private static readonly (Chord Chord, string Tune)[] Bars =
    [
        (C, "E5 .  G5 E5 .  C5 D5 E5"),
        (Am, ".  .  C5 .  A4 .  .  . "),
        (F, "A4 .  C5 A4 .  C5 D5 F5"),
        (G, "D5 .  .  B4 .  G4 .  . "),
        (C, "E5 .  G5 E5 .  C5 D5 E5"),
        (Am, ".  .  A5 .  G5 .  E5 . "),
        (F, "F5 .  E5 C5 .  A4 C5 . "),
        (G, "D5 .  .  .  G4 A4 B4 D5"),

        (F, "A5 .  .  A5 .  G5 F5 . "),
        (G, "G5 .  .  D5 .  .  G5 . "),
        (Em, "G5 .  .  G5 .  E5 D5 . "),
        (Am, "E5 .  .  C5 .  .  A4 C5"),
        (Dm, "D5 .  F5 A5 .  F5 D5 . "),
        (G, "D5 .  G5 B5 .  A5 G5 . "),
        (C, "C6 .  .  G5 .  E5 C5 . "),
        (G, "D5 .  .  .  .  G4 B4 D5"),
    ];

    public static readonly SoundClip Loop = new("Music", Bars.Length * BarSeconds, track =>
    {
        for (var bar = 0; bar < Bars.Length; bar++)
            PlayTuneAndChords(track, bar);

        // Only what is on the track by now gets the echo; the rhythm section stays dry.
        track.Echo(delay: 0.75f * BeatSeconds, feedback: 0.2f);
        for (var bar = 0; bar < Bars.Length; bar++)
            PlayRhythm(track, bar);
        track.Finish(0.22f);
    }, isSeamless: true);

    /// <summary>
    /// Eighth 1 of bar 0 falls at (0.5 + 0.05) × 0.5 = 0.275 seconds instead of 0.25. Even eighths
    /// are not moved.
    /// </summary>
    private static float At(int bar, int eighth) => bar * BarSeconds + (eighth / 2f + eighth % 2 * Swing) * BeatSeconds;

    /// <summary>
    /// The letter's place in the string is its semitone above C, so E5 gives 12 × 6 + 4 = 76. It
    /// knows neither sharps nor rests, and reads one digit of octave.
    /// </summary>
    private static int NoteOf(string name) => 12 * (name[1] - '0' + 1) + "C.D.EF.G.A.B".IndexOf(name[0]);

    private static void PlayTuneAndChords(Track track, int bar)
    {
        var (chord, tune) = Bars[bar];
        var isChorus = bar >= ChorusStart;
        // The steps are numbered before the rests are dropped, so each note keeps its own eighth.
        // Extra spaces don't count, but every bar needs eight entries to fill its time.
        foreach (var (eighth, name) in tune.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(step => step.Item != "."))
        {
            track.Marimba(At(bar, eighth), NoteOf(name), gain: eighth % 2 == 0 ? 0.6f : 0.5f, ring: 0.55f);
            if (isChorus)
                track.Bell(At(bar, eighth), NoteOf(name) + 12, gain: 0.12f, ring: 0.9f);
        }

        foreach (var hertz in chord.Notes.Select(note => Track.Hertz(note)))
        {
            // Short chords on the off-beats only; the chorus adds a soft held one below, which
            // runs 0.4 seconds into the next bar.
            for (var eighth = 1; eighth < EighthsPerBar; eighth += 2)
                track.Tone(At(bar, eighth), hertz, Envelope.Struck(0.2f), 0.11f, Instruments.Reedy);
            if (isChorus)
                track.Tone(At(bar, 0), hertz, new Envelope(0.3f, BarSeconds - 0.4f, 0.5f), 0.05f, Instruments.Sine);
        }
    }

    private static void PlayRhythm(Track track, int bar)
    {
        // Semitones above the chord's bass. Over C the line is 48, 48, 55, 48, 60.
        const int Fifth = 7, Octave = 12;
        (int Eighth, int Interval)[] bassLine = [(0, 0), (3, 0), (4, Fifth), (6, 0), (7, Octave)];
        foreach (var (eighth, interval) in bassLine)
        {
            // The bar's first note is held longer, to anchor it.
            var pluck = new Envelope(0.006f, Hold: eighth == 0 ? 0.2f : 0.05f, 0.22f);
            track.Tone(At(bar, eighth), Track.Hertz(Bars[bar].Chord.Bass + interval), pluck, 0.36f, Instruments.Round);
        }

        for (var eighth = 0; eighth < EighthsPerBar; eighth++)
        {
            var at = At(bar, eighth);
            // Louder on the off-beats, which brings out the swing.
            track.Noise(at, 8500, new Envelope(0.008f, 0, 0.07f), eighth % 2 == 0 ? 0.1f : 0.2f, sharpness: 2);
            // Eighths 0 and 4 get the kick, 2 and 6 the snare-like noise, and odd ones neither.
            if (eighth % 4 == 0)
                track.Thud(at, 110, gain: 0.4f, length: 0.16f);
            else if (eighth % 4 == 2)
                track.Noise(at, 1900, Envelope.Struck(0.12f), 0.7f, sharpness: 2);
        }
    }

    private sealed record Chord(int Bass, int[] Notes);
}
