/*
 * Tweens the colour of Text, or of StyledText when Text is null, from what it is at the start to
 * Final; a reset puts Initial back.
 */
namespace VelmoraSDKSlim;

public sealed class TextBlinker : AnimatorBase
{
    public Color Initial;
    public Color Final;
    public Label? Text;
    public Label? StyledText;

    public override void ResetValues()
    {
        base.ResetValues();
        (Text ?? StyledText)?.Color = Initial;
    }

    public override void StartAnimation()
    {
        base.StartAnimation();
        play((Text ?? StyledText)?.TweenColor(Final, Duration));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Shows Initial from creation on, whether or not the animation is ever started.
        ResetValues();
    }
}
