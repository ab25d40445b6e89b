namespace Ringleader.Content;

/// <summary>The cross-section of a tube as the runner really rides it.</summary>
internal static class TubeProfile
{
    /// <summary>Half the width of the pipe, which is a little more than can be steered to.</summary>
    public const float HalfWidth = 2.6f;

    public static float HeightAt(float x)
    {
        var config = GameConfig.Instance.Levels;
        var share = Maths.InverseLerp(-config.TubeHalfWidth, config.TubeHalfWidth, x);
        return config.TubeContour.Evaluate(share) * config.TubeContourStrength * SettledShare();
    }

    /// <summary>Every frame the steering lifts the runner towards the configured contour and then lets it sink; it settles here.</summary>
    private static float SettledShare()
    {
        const float sinking = PlayerModelMoverAndRotator.k_SettleRate;
        var kept = 1 - sinking * GameConfig.Instance.Player.SideSpeed * Time.FrameLength;
        return kept / (kept + sinking);
    }
}
