namespace Ringleader.Services;

/// <summary>Decodes with the system's ffmpeg. Where that is missing, a video never gets a picture.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    public IVideoFrames Open(string path, int width, int height, int framesPerSecond)
    {
        // The file may have been downloaded: it is read as an MP4 whatever it looks like, and can name nothing else to open.
        string[] input = ["-f", "mp4", "-protocol_whitelist", "file", "-enable_drefs", "0", "-i", $"file:{path}"];
        var fill = $"fps={framesPerSecond},scale={width}:{height}:force_original_aspect_ratio=increase,crop={width}:{height}";
        string[] output = ["-an", "-vf", fill, "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1"];
        string[] general = ["-nostdin", "-loglevel", "quiet", "-filter_threads", "1", "-threads", "1", "-stream_loop", "-1"];
        return new PipedFrames(program, [.. general, .. input, .. output], width * height * 4);
    }
}
