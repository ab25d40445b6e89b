/*
 * Recipes for the sounds of buttons, coins, upgrades and revival, built from Instruments in the
 * same way as the other sound classes.
 */
namespace Ringleader.Content;

internal static class MenuSounds
{
    public static readonly SoundClip Click = new("Click", 0.12f, track =>
    {
        track.Pop(0, 420);
        track.Finish(0.3f);
    });

    public static readonly SoundClip CoinsSpent = new("Coins spent", 0.9f, track =>
    {
        // Five coins 0.04 apart, each at a slightly different pitch; the last falls at 0.16, just
        // as the chime starts.
        for (var coin = 0; coin < 5; coin++)
            track.Clank(coin * 0.04f, 2300 + 500 * track.NextRandom(), gain: 0.3f);
        track.Chime(0.16f, step: 0.08f, gain: 0.8f, 83, 88);
        track.Finish(0.42f);
    });

    public static readonly SoundClip CoinLanded = new("Coin landed", 0.2f, track =>
    {
        track.Bell(0, 91, ring: 0.18f);
        track.Clank(0, 2600, gain: 0.25f);
        track.Finish(0.24f);
    });

    /// <summary>The sag of a loss, turned round.</summary>
    public static readonly SoundClip Revive = new("Revive", 1, track =>
    {
        // Slides up seven semitones, from 60 to 67, before the next horn answers at 72.
        track.Horn(0, 60, hold: 0.15f, bend: 7);
        track.Horn(0.25f, 72, hold: 0.2f);
        track.Whoosh(0, 500, 6000, 0.45f);
        track.Chime(0.25f, step: 0.06f, gain: 0.4f, 84, 88, 91);
        track.Finish(0.5f);
    });

    public static readonly SoundClip Upgrade = new("Upgrade", 0.9f, track =>
    {
        // The notes come every 0.05 seconds, the last at 0.2, so the bell at 0.25 lands as the
        // sixth step.
        foreach (var (step, note) in ((float[])[60, 64, 67, 72, 76]).Index())
            track.Marimba(step * 0.05f, note, ring: 0.25f);
        track.Bell(0.25f, 84, ring: 0.6f);
        track.Whoosh(0, 800, 5000, 0.35f);
        track.Finish(0.48f);
    });
}
