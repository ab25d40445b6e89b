namespace Ringleader;

/// <summary>A designer's aid: points that wander across a tube along its length, on the configured cross-section.</summary>
public sealed class TubeRoadDebug : Component
{
    private const int k_Markers = 25;

    public IEnumerable<Vector3> GetMarkers()
    {
        var config = GameConfig.Instance.Levels;
        for (var i = 0; i < k_Markers; i++)
        {
            var share = i / (k_Markers - 1f);
            Vector3 onWall = config.BendToTube(Vector3.Right * Maths.Lerp(-config.TubeHalfWidth, config.TubeHalfWidth, share));
            yield return Get<Spline>().Evaluate(share).Beside(onWall.X, onWall.Y);
        }
    }
}
