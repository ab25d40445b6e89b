namespace Ringleader;

public interface IVideoDecoder
{
    /// <summary>Starts decoding an MP4 file, over and over, to pictures of the given size. It never waits and never fails.</summary>
    IVideoFrames Open(string i_Path, int i_Width, int i_Height, int i_FramesPerSecond);
}
