/*
 * Shows a fraction as an image's fill; with InvertProgress a progress of 0.3 fills 0.7.
 */
namespace Ringleader;

public class ProgressBar : Component
{
    public bool InvertProgress;
    public Image ProgressBarImage = null!;

    public virtual void Open() => Owner.SetActive(true);

    public virtual void Close() => Owner.SetActive(false);

    public virtual void SetProgress(float i_Progress) => ProgressBarImage.FillAmount = InvertProgress ? 1 - i_Progress : i_Progress;
}
