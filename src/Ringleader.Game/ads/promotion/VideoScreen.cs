/*
 * Opens a decoder for the current clip on the first frame that needs it, and copies decoded
 * pictures into one texture that the image shows. IsPrepared turns true when the decoder has a
 * frame, which owners can await before calling Play. Changing the clip or disabling the screen
 * disposes the decoder, so it is opened afresh next time.
 */
namespace Ringleader;

/// <summary>Plays a clip, in a loop and without sound, on an image. It decodes only while it is enabled.</summary>
public sealed class VideoScreen(Image i_Image, int i_Width, int i_Height) : Component
{
    public const int k_FramesPerSecond = 20;

    private readonly Texture m_Texture = new(i_Width, i_Height);
    private Sprite? m_Picture;
    private IVideoFrames? m_Frames;

    public bool PlayOnEnable { get; init; }
    public bool IsPlaying { get; private set; }
    public bool IsPrepared => m_Frames is { HasFrame: true };

    /// <summary>Setting a clip starts preparing it.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            // While disabled the clip is only stored; OnEnabled prepares it.
            field = value;
            if (IsRunning)
                prepare();
        }
    }

    public void Play() => IsPlaying = true;

    protected override void OnEnabled() => prepare();

    protected override void OnDisabled() => close();

    protected override void OnFrame()
    {
        if (Clip == null)
            return;

        m_Frames ??= World.Current.Services.Get<IVideoDecoder>().Open(Clip.Path, i_Width, i_Height, k_FramesPerSecond);
        // At 60 frames a second a picture is taken every third frame.
        if (!IsPlaying || Time.Frame % (Time.FramesPerSecond / k_FramesPerSecond) != 0 || !m_Frames.TryTake(m_Texture.Pixels))
            return;

        m_Texture.MarkChanged();
        // Set only after a picture was taken, so the still stays up until then.
        i_Image.Sprite = m_Picture ??= new Sprite(m_Texture);
    }

    private void prepare()
    {
        close();
        i_Image.Sprite = Clip?.Still ?? i_Image.Sprite;
        IsPlaying = PlayOnEnable;
    }

    private void close()
    {
        m_Frames?.Dispose();
        m_Frames = null;
    }
}
