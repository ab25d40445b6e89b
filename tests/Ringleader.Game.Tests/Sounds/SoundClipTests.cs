/*
 * Collects the clips in the public fields of five sound banks by reflection, so that a clip added
 * there is checked too, and measures the loudness, peak, offset and ends of each.
 */
using Ringleader.Content;

namespace Ringleader.Tests;

public sealed class SoundClipTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        var clips = new[] { typeof(RoadSounds), typeof(LoopSounds), typeof(FinaleSounds), typeof(MenuSounds), typeof(Music) }
            .SelectMany(bank => bank.GetFields().Select(field => field.GetValue(null)))
            .SelectMany(value => value is SoundClip clip ? [clip] : value as SoundClip[] ?? [])
            .ToList();

        // Without this, an empty list would pass the checks below unseen.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            // The three ranges are for the root mean square, the peak and the mean, which must be
            // close to zero.
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.2f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.8f);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);

            // A loop's seam may be as steep as the sound round it, and no steeper.
            var around = clip.IsSeamless ? samples[..200].Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max() : 0;
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, around * 1.5f + 1e-4f);
        });
    }
}
