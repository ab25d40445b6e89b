namespace Ringleader.Engine;

/// <summary>Draws what lies along its object's forward direction. Screen points are pixels from the picture's lower left.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Cameras of greater depth draw later, on top.</summary>
    public int Depth { get; set; }

    public Backdrop Backdrop { get; set; }

    /// <summary>The world's own, unless this camera is given another.</summary>
    public Atmosphere Atmosphere
    {
        get => field ?? World.Current.System<Drawing>().Atmosphere;
        set;
    }

    /// <summary>The corners of the part of the picture that it fills, from 0 to 1.</summary>
    public Vector2 ViewportMin { get; set; }

    public Vector2 ViewportMax { get; set; } = Vector2.One;

    public PixelArea Area => PixelArea.Between(ViewportMin * ScreenSize, ViewportMax * ScreenSize);
    public float Aspect => Math.Max(Area.Width, 1) / (float)Math.Max(Area.Height, 1);

    public Viewpoint Viewpoint => Viewpoint.From(Owner.Position, Owner.Rotation, IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Atmosphere.FogEnd)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Atmosphere.FogEnd));

    private static Vector2 ScreenSize => World.Current.Host.Display.Size;

    /// <summary>The z of the result is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Owner.ToLocalDirection(point - Owner.Position);
        Vector2 fromCenter = local.Z == 0 && !IsOrthographic ? Vector2.Zero : local.AsVector2() / UnitsPerPixel(local.Z);
        return new Vector3(Area.Min + Area.Size / 2 + fromCenter, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 fromCenter = point.AsVector2() - Area.Min - Area.Size / 2;
        return Owner.Position + Owner.ToWorldDirection(new Vector3(fromCenter * UnitsPerPixel(point.Z), point.Z));
    }

    /// <summary>The size in the world of a pixel at a distance in front of the camera.</summary>
    public float UnitsPerPixel(float distance) =>
        2 * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / Math.Max(Area.Height, 1);

    protected internal override void OnEnabled() => World.Current.System<Drawing>().Add(this);

    protected internal override void OnDisabled() => World.Current.System<Drawing>().Remove(this);
}
