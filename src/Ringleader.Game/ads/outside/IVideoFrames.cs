namespace Ringleader;

/// <summary>The pictures of an open video. One that cannot be decoded never has any.</summary>
public interface IVideoFrames : IDisposable
{
    bool HasFrame { get; }

    /// <summary>Copies the next picture, as RGBA from the top row down, if it has been decoded.</summary>
    bool TryTake(Span<byte> o_Pixels);
}
