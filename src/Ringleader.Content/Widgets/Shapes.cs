using static Ringleader.Content.Painting;

namespace Ringleader.Content;

/// <summary>The sprites that widgets are made of. The white ones are there to be tinted.</summary>
public static class Shapes
{
    /// <summary>The corner radius of <see cref="Rounded"/> and <see cref="Frame"/> at a border scale of 1.</summary>
    public const float CornerRadius = 24;

    /// <summary>How much of a button's height is the dark edge under its face.</summary>
    public const float Lip = 7;

    private const int RayCount = 14;

    private static readonly Dictionary<Color, Sprite> Buttons = [];
    private static readonly Color Faded = Color.White.WithAlpha(0);

    public static Sprite Rounded { get; } = new(56, 56, canvas => canvas.Fill(RoundBox(0, 0, 56, 56, CornerRadius), Color.White))
    {
        Border = CornerRadius,
    };

    public static Sprite Frame { get; } = new(56, 56, canvas =>
        canvas.Stroke(RoundBox(2.5f, 2.5f, 51, 51, CornerRadius - 2.5f), Color.White, 5))
    {
        Border = CornerRadius,
    };

    /// <summary>A rounded bar with a sheen, for the filled part of a progress bar.</summary>
    public static Sprite Bar { get; } = new(32, 32, canvas =>
        canvas.Shade(RoundBox(0, 0, 32, 32, 15), new(0, 8), new Vector2(0, 32), Color.White, Color.White.Darker(0.25f)))
    {
        Border = 15,
    };

    /// <summary>A bar in the layers' colours, about twelve times as long as it is high.</summary>
    public static Sprite RainbowBar { get; } = new(168, 14, canvas =>
    {
        canvas.Shade(RoundBox(0, 0, 168, 14, 7), Vector2.Zero, new Vector2(168, 0), Palette.Layers);
        canvas.Fill(RoundBox(4, 1.5f, 160, 4, 2), Color.White.WithAlpha(0.35f));
    });

    public static Sprite Disc { get; } = new(128, 128, canvas => canvas.Fill(Circle(64, 64, 63.5f), Color.White));

    public static Sprite Ring { get; } = new(160, 160, canvas => canvas.Stroke(Circle(80, 80, 71), Color.White, 16));

    public static Sprite Glow { get; } = new(64, 64, canvas =>
        canvas.Shade(Circle(32, 32, 32), new(32), 32f, Color.White, Color.White.WithAlpha(0.35f), Faded));

    /// <summary>Clear in the middle and strong at the edges, to be stretched over the screen.</summary>
    public static Sprite Vignette { get; } = new(176, 176, canvas =>
        canvas.Shade(RoundBox(0, 0, 176, 176, 0), new(88), 120f, Faded, Faded, Color.White.WithAlpha(0.45f), Color.White));

    public static Sprite Rays { get; } = new(256, 256, canvas =>
    {
        const float Step = 360f / RayCount;
        for (var ray = 0; ray < RayCount; ray++)
            canvas.Shade(Polar(new(128), [(0, 0), (ray * Step, 128), ((ray + 0.5f) * Step, 128)]), new(128), 126f, Color.White, Faded);
    });

    /// <summary>The raised, glossy face of a button or a card, with its lip.</summary>
    public static Sprite Raised(Color color, float gloss = 0.3f)
    {
        var key = color.WithAlpha(gloss);
        if (!Buttons.TryGetValue(key, out var sprite))
        {
            Buttons[key] = sprite = new Sprite(64, 64, canvas =>
            {
                canvas.Fill(RoundBox(0, 2, 64, 62, 20), Color.Lerp(color, Palette.Ink, 0.5f));
                canvas.Shade(RoundBox(0, 0, 64, 64 - Lip, 19), Vector2.Zero, new Vector2(0, 56), color.Lighter(gloss / 3), color, color);
                canvas.Shade(RoundBox(6, 4, 52, 34, 14), new(0, 4), new Vector2(0, 34), Color.White.WithAlpha(gloss), Faded);
            })
            {
                Border = 27,
            };
        }
        return sprite;
    }
}
