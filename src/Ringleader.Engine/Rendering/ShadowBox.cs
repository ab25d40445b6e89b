namespace Ringleader.Engine;

/// <summary>Fits the shadow map to the ground in front of a camera.</summary>
public static class ShadowBox
{
    /// <summary>The side of the shadow map in pixels.</summary>
    public const int Resolution = 1024;

    private const float Depth = 90;

    /// <summary>The box keeps its size and moves in whole pixels, so that the edges of shadows do not crawl.</summary>
    internal static Matrix4x4 WorldToClip(in Viewpoint view, Atmosphere atmosphere)
    {
        float side = atmosphere.ShadowDistance;
        Vector3 light = atmosphere.ShadowDirection;
        Vector3 up = MathF.Abs(light.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4 toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, light, up);
        Vector3 center = Vector3.Transform(view.Position + view.Forward * (side * 0.55f), toLight);
        float pixel = side / Resolution;
        center = Vector3.Round(center / pixel) * pixel;
        return toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateOrthographicLeftHanded(side, side, -Depth / 2, Depth / 2);
    }
}
