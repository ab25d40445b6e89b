namespace Ringleader;

/// <summary>Takes a picture through the colours of a gradient.</summary>
public sealed class SpriteColorChanger : AnimatorBase
{
    internal Image? m_SpriteRenderer;
    internal Image? m_Image;
    internal Gradient m_Gradient = new();

    /// <summary>A picture in the world counts as a sprite, one with a rectangle as an image.</summary>
    public void SetReferences() =>
        (m_SpriteRenderer, m_Image) = Find<CanvasRect>() is null ? (Find<Image>(), (Image?)null) : (null, Find<Image>());

    public override void ResetValues()
    {
        base.ResetValues();
        (m_SpriteRenderer ?? m_Image)?.Color = m_Gradient.Evaluate(0);
    }

    public override void StartAnimation()
    {
        base.StartAnimation();
        ResetValues();
        if ((m_SpriteRenderer ?? m_Image) is not { } picture)
            return;

        var tween = Tweens.Value(0, 1, Duration, time => picture.Color = m_Gradient.Evaluate(time));
        play(tween.WithTarget(picture).WithTiming(UpdateType).Unscaled(UpdateFrameIndependant));
    }
}
