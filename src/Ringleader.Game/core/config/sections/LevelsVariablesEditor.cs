namespace VelmoraSDKSlim;

/// <summary>Tubes and bonus roads.</summary>
public sealed class LevelsVariablesEditor : LevelsVariablesEditorBase
{
    public float TubeHalfWidth;

    /// <summary>The height of a tube's floor from its left edge (0) to its right (1).</summary>
    public Curve TubeContour = new();
    public float TubeContourStrength;
    public float BonusRoadSpeedMiltiplier = 1.08f;
}
