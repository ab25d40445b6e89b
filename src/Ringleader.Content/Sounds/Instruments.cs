namespace Ringleader.Content;

/// <summary>The toy band that plays every sound and the music. Notes are semitones, with middle C at 60.</summary>
internal static class Instruments
{
    public static readonly Partial[] Sine = [new(1, 1)];
    public static readonly Partial[] Round = [new(1, 1), new(2, 0.35f, 6), new(3, 0.12f, 12)];
    public static readonly Partial[] Reedy = [.. Enumerable.Range(1, 8).Select(n => new Partial(n, MathF.Pow(n, -1.3f), 0.5f * n))];

    private static readonly Partial[] WoodenBar = [new(1, 1), new(2, 0.1f, 12), new(4, 0.3f, 28), new(9.2f, 0.06f, 70)];
    private static readonly Partial[] MetalBar = [new(1, 1), new(2, 0.25f, 5), new(2.76f, 0.22f, 9), new(5.4f, 0.08f, 18)];
    private static readonly Partial[] Plate = [new(1, 1, 8), new(1.59f, 0.7f, 12), new(2.14f, 0.5f, 16), new(3.65f, 0.3f, 24)];

    extension(Track track)
    {
        public void Marimba(float at, float note, float gain = 1, float ring = 0.45f) =>
            track.Tone(at, Track.Hertz(note), Envelope.Struck(ring), gain, WoodenBar);

        public void Bell(float at, float note, float gain = 1, float ring = 0.7f) =>
            track.Tone(at, Track.Hertz(note), Envelope.Struck(ring), gain, MetalBar);

        public void Clank(float at, float hertz, float gain = 1) => track.Tone(at, hertz, Envelope.Struck(0.35f), gain, Plate);

        /// <summary>Two reeds a little out of tune with each other, which makes them sound like a section.</summary>
        public void Horn(float at, float note, float hold, float gain = 1, float bend = 0)
        {
            foreach (var detune in (ReadOnlySpan<float>)[-0.04f, 0.04f])
            {
                var pitch = new Sweep(Track.Hertz(note + detune), Track.Hertz(note + detune + bend), hold + 0.1f);
                track.Tone(at, pitch, new Envelope(0.02f, hold, 0.2f), detune < 0 ? gain * 0.7f : gain * 0.3f, Reedy);
            }
        }

        /// <summary>Something soft and heavy landing: a low note that drops to half its pitch.</summary>
        public void Thud(float at, float hertz, float gain = 1, float length = 0.2f) =>
            track.Tone(at, new Sweep(hertz, hertz / 2, length / 2), Envelope.Struck(length), gain, Round);

        /// <summary>A bubble bursting: a short note that leaps up.</summary>
        public void Pop(float at, float hertz, float gain = 1) =>
            track.Tone(at, new Sweep(hertz, hertz * 2.2f, 0.05f), Envelope.Struck(0.11f), gain, Round);

        public void Whoosh(float at, float fromHertz, float toHertz, float length, float gain = 1) =>
            track.Noise(at, new Sweep(fromHertz, toHertz, length), new Envelope(length * 0.4f, 0, length * 0.6f), gain, sharpness: 3);

        /// <summary>Pieces scattering: chips of noise that thin out and fade.</summary>
        public void Rubble(float at, float hertz, int pieces, float length, float gain = 1)
        {
            for (var piece = 0; piece < pieces; piece++)
            {
                var share = (float)piece / pieces;
                var start = at + length * share * share + 0.005f * (1 + track.NextRandom());
                var pitch = hertz * MathF.Pow(2, track.NextRandom());
                track.Noise(start, pitch, Envelope.Struck(0.07f), gain * (1 - 0.8f * share), sharpness: 4);
            }
        }

        /// <summary>A run of bells.</summary>
        public void Chime(float at, float step, float gain, params ReadOnlySpan<float> notes)
        {
            for (var i = 0; i < notes.Length; i++)
                track.Bell(at + i * step, notes[i], gain);
        }
    }
}
