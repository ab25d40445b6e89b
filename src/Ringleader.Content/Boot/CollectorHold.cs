using System.Runtime;

namespace Ringleader.Content;

/// <summary>Puts off full garbage collections until a run is over, so that none of them makes it stutter.</summary>
internal sealed class CollectorHold : Component
{
    protected override void OnFrame() => Hold(GameManager.Instance.GameState == eGameState.Playing);

    protected override void OnDisabled() => Hold(false);

    private static void Hold(bool isHeld)
    {
        var mode = isHeld ? GCLatencyMode.LowLatency : GCLatencyMode.Interactive;
        if (GCSettings.LatencyMode != mode)
            GCSettings.LatencyMode = mode;
    }
}
