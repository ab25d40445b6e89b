namespace Ringleader;

/// <summary>Measurements across a road, shared by everything that is steered on one.</summary>
internal static class RoadGeometry
{
    /// <summary>How far a point of the ground plane is from the sample; negative on the road's left.</summary>
    public static float SideOffsetOf(this SplineSample i_Sample, Vector2 i_Point)
    {
        Vector2 center = i_Sample.Position.ToVector2XZ();
        var isLeft = VectorExtensions.IsPointLeft(center, center + i_Sample.Forward.ToVector2XZ(), i_Point);
        return Vector2.Distance(center, i_Point) * (isLeft ? -1 : 1);
    }

    /// <summary>Keeps a local position inside a tube, and lifts it onto the tube's wall.</summary>
    public static Vector3 BendToTube(this LevelsVariablesEditor i_Config, Vector3 i_Position)
    {
        var halfWidth = i_Config.TubeHalfWidth;
        var x = Maths.Clamp(i_Position.X, -halfWidth, halfWidth);
        var height = i_Config.TubeContour.Evaluate(Maths.InverseLerp(-halfWidth, halfWidth, x));
        return new Vector3(x, height * i_Config.TubeContourStrength, i_Position.Z);
    }
}
