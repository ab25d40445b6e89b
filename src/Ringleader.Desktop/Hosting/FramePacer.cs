namespace Ringleader.Desktop;

/// <summary>Turns real time into whole game frames.</summary>
internal sealed class FramePacer
{
    /// <summary>A machine that falls further behind than this slows the game down instead of skipping more pictures.</summary>
    public const int MostFramesPerPicture = 6;

    private const double FrameSeconds = 1.0 / Time.FramesPerSecond;

    /// <summary>A frame may run this much of its length early, so that a 60 Hz display's jitter still gets one frame a picture.</summary>
    private const double Slack = 0.25;

    private double _owedFrames;

    /// <summary>The number of frames to run now that <paramref name="elapsed"/> more has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _owedFrames = Math.Min(_owedFrames + elapsed.TotalSeconds / FrameSeconds, MostFramesPerPicture);
        var frames = (int)(_owedFrames + Slack);
        _owedFrames -= frames;
        return frames;
    }

    /// <summary>How long after the last <see cref="Advance"/> the next picture is due.</summary>
    public TimeSpan UntilNextPicture(int picturesPerSecond)
    {
        var framesPerPicture = picturesPerSecond <= 0 ? 1 : Math.Clamp(Time.FramesPerSecond / picturesPerSecond, 1, MostFramesPerPicture);
        return TimeSpan.FromSeconds((framesPerPicture - _owedFrames) * FrameSeconds);
    }
}
