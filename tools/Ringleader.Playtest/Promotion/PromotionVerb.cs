/*
 * Boots a headless game at a fixed level, lets the automatic player run past the opening seconds,
 * then pipes raw pictures of the next few seconds into ffmpeg. One encoder process writes both the
 * clip and the still from that single stream. The verb succeeds when ffmpeg exits with 0.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;

namespace Ringleader.Playtest;

/// <summary>Makes the placeholder that the promotion window plays: a few seconds of the automatic player, and a still from them.</summary>
internal sealed class PromotionVerb : Verb
{
    private const int Level = 2;
    private const int SkippedSeconds = 9;
    private const int FilmedSeconds = 5;
    /// <summary>
    /// Counted from the start of the clip, not of the run, so the still shows second 9 + 1 = 10 of
    /// play. It has to stay below FilmedSeconds to find a picture.
    /// </summary>
    private const int StillAtSecond = 1;

    private readonly Argument<string> _folder = new("DIR")
    {
        Description = "Where promotion.mp4 and promotion.jpg go.",
        DefaultValueFactory = _ => "src/Ringleader.Content/shipped",
    };

    public PromotionVerb() : base("promotion", "Films the clip of the promotion window. Needs ffmpeg.") => Add(_folder);

    protected override (object Result, bool Succeeded) Run(Rig rig, ParseResult arguments)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_folder)).FullName;
        var game = rig.Boot(new HeadlessHost { Preferences = Saves.AtLevel(Level) });
        game.Step();
        game.StartRun();
        game.World.System<Drawing>().ShowsOverlays = false;
        var player = new GoodPlayer(game);
        Play(SkippedSeconds * Time.FramesPerSecond);

        const int Pictures = FilmedSeconds * VideoScreen.k_FramesPerSecond;

        // The window comes first: the encoder empties the old clip as it starts.
        var viewer = rig.Viewer;
        using var encoder = StartEncoder(game.Host.Display, folder);
        // Leaving this block closes the pipe, which tells ffmpeg that the film is over.
        // WaitForExit must come after it, or both processes would wait for each other.
        using (var input = encoder.StandardInput.BaseStream)
        {
            for (var picture = 0; picture < Pictures; picture++)
            {
                // Whole-number division: the game's frame rate should be a multiple of the clip's,
                // or the clip runs faster than the game.
                Play(Time.FramesPerSecond / VideoScreen.k_FramesPerSecond);
                input.Write(viewer.Capture(game.World).Pixels);
            }
        }

        encoder.WaitForExit();
        return (new { Pictures, rig.Errors }, encoder.ExitCode == 0);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                player.Act();
                game.Step();
            }
        }
    }

    private static Process StartEncoder(DisplayInfo display, string folder)
    {
        var size = $"{PromotionWindow.VideoWidth}x{PromotionWindow.VideoHeight}";
        // Raw video has no header, so the size, pixel format and rate given here must match the
        // captured pictures exactly.
        var input = $"-f rawvideo -pix_fmt rgba -s {display.Width}x{display.Height} -r {VideoScreen.k_FramesPerSecond} -i pipe:0";
        var clip = $"-s {size} -pix_fmt yuv420p -crf 26 -bitexact promotion.mp4";
        var still = $"-s {size} -ss {StillAtSecond} -frames:v 1 -update 1 -q:v 3 -bitexact promotion.jpg";
        try
        {
            return Process.Start(new ProcessStartInfo("ffmpeg", $"-y -loglevel error {input} {clip} {still}")
            {
                WorkingDirectory = folder,
                RedirectStandardInput = true,
            })!;
        }
        catch (Win32Exception exception)
        {
            throw new IOException("Install ffmpeg to film the promotion.", exception);
        }
    }
}
