namespace Ringleader.Engine;

/// <summary>The light, sky and fog that a camera sees.</summary>
public sealed class Atmosphere
{
    /// <summary>The way shadows fall. Surfaces themselves are always lit from behind the camera's left shoulder.</summary>
    public Vector3 ShadowDirection { get; set; } = Vector3.Normalize(new Vector3(0.42f, -0.77f, 0.48f));

    /// <summary>What a white surface looks like where the light does not reach.</summary>
    public Color Shade { get; set; } = new(0.66f, 0.69f, 0.87f, 1);

    /// <summary>Its colour is that of the top of the sky.</summary>
    public Material Sky { get; set; } = new(new Color(0.25f, 0.63f, 1, 1));

    /// <summary>The light that is screened over the sky's colour at the horizon.</summary>
    public Color Haze { get; set; } = new(0.76f, 0.83f, 0.74f);

    /// <summary>The distances between which things fade into the sky. Nothing beyond the end is drawn.</summary>
    public float FogStart { get; set; } = 45;

    public float FogEnd { get; set; } = 110;

    /// <summary>The depths below the camera between which a material that fades with depth does so.</summary>
    public float DepthFogStart { get; set; } = 6;

    public float DepthFogEnd { get; set; } = 38;

    /// <summary>A mesh whose size is less than this part of its distance is drawn from its coarse likeness.</summary>
    public float CoarseBelow { get; set; } = 0.075f;

    /// <summary>How far ahead of the camera shadows reach; 0 for none.</summary>
    public float ShadowDistance { get; set; } = 42;
}
