namespace Ringleader.Content;

/// <summary>Lets the enemies and rings beyond the fog doze during a run, so that a long road costs little more than a short one.</summary>
internal sealed class DistantDoze : Component
{
    /// <summary>Each frame looks at one object in this many.</summary>
    private const int FramesPerRound = 16;

    /// <summary>More than the camera travels in a round.</summary>
    private const float Margin = 15;

    private static readonly ePoolType[] Kinds = [ePoolType.Enemy, ePoolType.Layer];

    protected override void OnFrame()
    {
        // Before the run, whatever was just put on the road still has to set itself up.
        var mayDoze = GameManager.Instance.GameState == eGameState.Playing;
        var camera = CameraManager.Instance.MainCamera;
        var (eye, reach) = (camera.Owner.Position, camera.Atmosphere.FogEnd + Margin);
        foreach (var kind in Kinds)
        {
            var items = PoolManager.Instance.ActiveObjects[kind].List;
            for (var i = Time.Frame % FramesPerRound; i < items.Count; i += FramesPerRound)
            {
                var dozes = mayDoze && Vector3.DistanceSquared(items[i].Position, eye) > reach * reach;
                if (items[i].IsDozing != dozes)
                    items[i].IsDozing = dozes;
            }
        }
    }
}
