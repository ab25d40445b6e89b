using SkiaSharp;

namespace Ringleader.Engine;

/// <summary>A picture for an image. It gets its pixels when it is first drawn, so a game without a window never pays for them.</summary>
public sealed class Sprite
{
    private const float PixelsPerUnit = 2;

    private readonly Lazy<AtlasRegion> _region;
    private readonly Lazy<AtlasRegion>? _greyRegion;
    private readonly Lazy<AtlasRegion>? _worldRegion;

    /// <summary>A painted picture, measured in canvas units. The painter's y runs down from the top.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint)
        : this(new(width, height), atlas => Painted(atlas, width, height, paint)) =>
        _greyRegion = new(() => Painted(Atlas.Screen, width, height, canvas =>
        {
            using var filter = SKColorFilter.CreateHighContrast(grayscale: true, SKHighContrastConfigInvertStyle.NoInvert, contrast: 0);
            using var grey = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(grey);
            paint(canvas);
            canvas.RestoreToCount(1);
        }));

    /// <summary>The whole of a texture.</summary>
    public Sprite(Texture texture) : this(new(texture.Width, texture.Height), () => Whole(texture))
    {
    }

    /// <summary>The whole of a texture that is made when it is first drawn.</summary>
    public Sprite(Vector2 size, Func<Texture> make) : this(size, () => Whole(make()))
    {
    }

    private Sprite(Vector2 size, Func<AtlasRegion> region) => (Size, _region) = (size, new(region));

    private Sprite(Vector2 size, Func<Atlas, AtlasRegion> addTo) : this(size, () => addTo(Atlas.Screen)) =>
        _worldRegion = new(() => addTo(Atlas.World));

    public Vector2 Size { get; }

    /// <summary>The width of the frame that keeps its size while the middle of the picture stretches.</summary>
    public float Border { get; init; }

    /// <summary>A model's portrait in plain white, to be tinted; any other picture as it is.</summary>
    public Sprite Silhouette { get => field ?? this; private init; }

    /// <summary>A painted picture without its colour; any other as it is.</summary>
    internal AtlasRegion GreyRegion => (_greyRegion ?? _region).Value;

    /// <summary>One white point, in the atlas so that plain rectangles draw together with sprites.</summary>
    internal static Sprite Plain { get; } = new(Vector2.One, atlas =>
    {
        var white = Painted(atlas, 8, 8, canvas => canvas.Clear(SKColors.White));
        return white with { Uv = new Rect(white.Uv.Center, Vector2.Zero) };
    });

    /// <summary>A portrait of a model, which is only built if the sprite is ever shown. See <see cref="Portrait"/>.</summary>
    public static Sprite OfModel(Template model, Vector3 viewEuler)
    {
        return new(Vector2.One, () => Take(silhouette: false)) { Silhouette = new(Vector2.One, () => Take(silhouette: true)) };

        Texture Take(bool silhouette)
        {
            var copy = model.Create(active: false);
            var portrait = Portrait.Of(copy, viewEuler, silhouette);
            copy.DestroyNow();
            return portrait;
        }
    }

    internal AtlasRegion RegionIn(Atlas atlas) => (atlas == Atlas.World ? _worldRegion ?? _region : _region).Value;

    private static AtlasRegion Whole(Texture texture) => new(texture, new Rect(0, 1, 1, -1));

    private static AtlasRegion Painted(Atlas atlas, float width, float height, Action<SKCanvas> paint) =>
        atlas.Add((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit), canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            paint(canvas);
        });
}
