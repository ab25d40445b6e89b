/*
 * Each frame, puts the frame rate manager's latest average into the Label.
 */
namespace Ringleader.Content;

internal sealed class FrameRateLabel : Component
{
    protected override void OnFrame() => Get<Label>().SetNumber(FPSManager.FPSAverageLastUpdate, suffix: " FPS");
}
