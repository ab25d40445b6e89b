/*
 * Runs FfmpegDecoder on a shipped clip and checks that pictures keep coming, and that none come
 * from a disguised playlist or without a decoder program. Frames arrive in their own time, so the
 * tests poll for them, for at most 30 seconds.
 */
using Ringleader.Content;
using Ringleader.Services;

namespace Ringleader.Tests;

public sealed class FfmpegDecoderTests
{
    private const int Side = 16;

    private static readonly string Clip = ShippedFiles.PathOf("promotion.mp4");

    [Fact]
    public void A_clip_gives_changing_pictures_on_past_its_end()
    {
        using var frames = new FfmpegDecoder().Open(Clip, Side, Side, framesPerSecond: 2);
        // Holds pictures as hex strings, because byte arrays would compare by reference and all
        // reuse one buffer here.
        var pictures = new HashSet<string>();
        var pixels = new byte[Side * Side * 4];
        // Forty frames at two a second make 20 seconds, which runs past the clip's end.
        for (var i = 0; i < 40; i++)
        {
            Assert.True(SpinWait.SpinUntil(() => frames.TryTake(pixels), TimeSpan.FromSeconds(30)));
            pictures.Add(Convert.ToHexString(pixels));
        }

        Assert.True(pictures.Count > 3);
    }

    [Theory]
    [InlineData("ffmpeg", "VideoAd.mp4")]
    [InlineData("no-such-program", "promotion.mp4")]
    public void A_playlist_in_disguise_or_a_missing_decoder_gives_no_picture(string program, string file)
    {
        using var folder = new TempFolder();
        File.Copy(Clip, Path.Combine(folder.Path, "promotion.mp4"));
        // Named like a clip, but a playlist that points to the real clip beside it, so a decoder
        // that followed the contents would produce a picture.
        File.WriteAllText(Path.Combine(folder.Path, "VideoAd.mp4"), "ffconcat version 1.0\nfile promotion.mp4\n");

        using var frames = (PipedFrames)new FfmpegDecoder(program).Open(Path.Combine(folder.Path, file), Side, Side, 20);
        Assert.True(SpinWait.SpinUntil(() => frames.HasEnded || frames.HasFrame, TimeSpan.FromSeconds(30)));
        Assert.False(frames.HasFrame);
    }
}
