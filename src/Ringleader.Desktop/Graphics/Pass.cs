namespace Ringleader.Desktop;

/// <summary>Where something is drawn, and the values that all of its shaders share.</summary>
/// <param name="Framebuffer">The surface.</param>
/// <param name="Area">The part of the surface that the view fills.</param>
/// <param name="Clip">The part of the surface that may change.</param>
/// <param name="View">The camera.</param>
/// <param name="Atmosphere">None gives no fog, and a light that comes over the viewer's left shoulder.</param>
internal readonly record struct Pass(uint Framebuffer, PixelArea Area, PixelArea Clip, Viewpoint View, Atmosphere? Atmosphere = null)
{
    private const float HazeBelow = 0.55f;

    private static readonly Vector3 ToStudioLight = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f));
    private static readonly Vector3 ToSun = -new Atmosphere().ShadowDirection;
    private static readonly Color StudioShade = new Atmosphere().Shade;

    public Matrix4x4 WorldToShadow { get; init; }

    /// <summary>Textures keep their top row first, so a picture that is drawn into one is drawn upside down.</summary>
    public bool IsUpsideDown { get; init; }

    /// <summary>The light on surfaces turns with the view, so that what faces the player is bright on every bend.</summary>
    private Quaternion Heading => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(View.Forward.X, View.Forward.Z));

    public void ApplyTo(Shader shader)
    {
        shader.Set("worldToClip", View.WorldToClip * Matrix4x4.CreateScale(1, IsUpsideDown ? -1 : 1, 1));
        shader.Set("origin", Area.Min);
        shader.Set("eye", View.Position);
        shader.Set("toLight", Atmosphere is null ? View.Rotation * ToStudioLight : Heading * ToSun);
        shader.Set("shade", Rgb(Atmosphere?.Shade ?? StudioShade));
        shader.Set("distanceFog", Atmosphere is null ? Vector2.Zero : Ramp(Atmosphere.FogStart, Atmosphere.FogEnd));
        shader.Set("depthFog", Atmosphere is null ? Vector2.Zero : Ramp(Atmosphere.DepthFogStart, Atmosphere.DepthFogEnd));
        if (Atmosphere is null)
            return;

        var sky = Rgb(Atmosphere.Sky.Color);
        var horizon = Vector3.Lerp(sky, Vector3.One, Rgb(Atmosphere.Haze));
        shader.Set("skyTop", sky);
        shader.Set("skyHorizon", horizon);
        shader.Set("skyBottom", Vector3.Lerp(sky, horizon, HazeBelow));
        shader.Set("skyRows", Ramp(Area.Y, Area.Y + Area.Height));
        shader.Set("worldToShadow", WorldToShadow);
        shader.Set("shadowMap", ShadowMap.Unit);
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    /// <summary>The scale and offset that take <paramref name="from"/> to 0 and <paramref name="to"/> to 1.</summary>
    private static Vector2 Ramp(float from, float to) => new Vector2(1, -from) / (to - from);
}
